namespace Client;

/// <summary>An image and its sprite for each variant.</summary>
public sealed record AbUiSprite(Image TargetImage, List<Sprite> AbSprites);

/// <summary>Gives each of its images the sprite of the chosen variant.</summary>
public sealed class AbUiSpriteController : BaseAbController
{
    public List<AbUiSprite> AbUiImages = [];

    public override void ChangeInt(int objectNum)
    {
        foreach (var (image, sprites) in AbUiImages)
            image.Sprite = Variant(sprites, objectNum);
    }
}
