/// <summary>The main scene's anchor points.</summary>
public sealed class SceneData
{
    public Transform MainCameraT = null!;
    public AbTestData AbTestData = new();
}
