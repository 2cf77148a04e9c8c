namespace Nightjar.Content;

/// <summary>Gives an image its colours in each variant of the screens.</summary>
public sealed class AbUiColorController(Image image, List<AbUiColorController.Gradient> variants) : BaseAbController
{
    public override void ChangeInt(int objectNum) => (image.Color, image.BottomColor) = Variant(variants, objectNum)!;

    public sealed record Gradient(Color Top, Color? Bottom);
}
