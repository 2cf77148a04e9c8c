/// <summary>Whoever can renew the adverts after the network has come back.</summary>
public interface IMediationAdManager
{
    void RequestAllAds();
}
