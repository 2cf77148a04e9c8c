/// <summary>Renews the adverts once for each return of the network. Its object must also hold the checker and the ads manager.</summary>
public sealed class DisconnectionAdRequester : Behaviour
{
    private InternetChecker internetChecker = null!;
    private IMediationAdManager currentMediationAdManager = null!;

    /// <summary>
    /// Although it starts true, the checker reports no network until a probe has succeeded, so the
    /// first fixed step clears it and the first successful probe then requests adverts too.
    /// </summary>
    public bool IsAdWasRequestedAfterDisconnect { get; private set; } = true;
    public bool isConnectAfterDisconnect { get; private set; }
    public bool IsInternetAvailable => internetChecker.IsInternetAvilable;

    protected override void Start()
    {
        internetChecker = SceneObject.Get<InternetChecker>();
        currentMediationAdManager = SceneObject.Get<IMediationAdManager>();
    }

    protected override void FixedUpdate()
    {
        isConnectAfterDisconnect = IsInternetAvailable;
        if (!isConnectAfterDisconnect)
            IsAdWasRequestedAfterDisconnect = false;
        else if (!IsAdWasRequestedAfterDisconnect)
        {
            Log.Info("Ads was requested after network connect");
            // Set together with the request, this stops the following steps from asking again
            // while the network stays up. Only a step without network clears it.
            IsAdWasRequestedAfterDisconnect = true;
            currentMediationAdManager.RequestAllAds();
        }
    }
}
