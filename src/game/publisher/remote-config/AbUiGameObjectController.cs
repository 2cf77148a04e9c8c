namespace Client;

/// <summary>Shows one object out of several, one for each variant.</summary>
public sealed class AbUiGameObjectController : BaseAbController
{
    public List<SceneObject> AbUiGameObjects = [];

    public override void ChangeInt(int objectNum)
    {
        foreach (var variant in AbUiGameObjects)
            variant.SetActive(false);
        Variant(AbUiGameObjects, objectNum)?.SetActive(true);
    }
}
