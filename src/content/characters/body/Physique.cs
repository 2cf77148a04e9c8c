namespace Nightjar.Content;

/// <summary>A build: half-widths in metres, how far belly and bust stand out, and factors for the limbs and the jaw.</summary>
public sealed record Physique(float Chest, float Waist, float Hips, float Belly = 0f, float Bust = 0f, float Limbs = 1f, float Jaw = 1f)
{
    public static Physique Average { get; } = new(Chest: 0.22f, Waist: 0.19f, Hips: 0.2f);
    public static Physique Slim { get; } = new(Chest: 0.205f, Waist: 0.16f, Hips: 0.185f, Limbs: 0.88f, Jaw: 0.92f);
    public static Physique Curvy { get; } = new(Chest: 0.2f, Waist: 0.145f, Hips: 0.205f, Bust: 0.018f, Limbs: 0.86f, Jaw: 0.86f);
    public static Physique Burly { get; } = new(Chest: 0.27f, Waist: 0.205f, Hips: 0.21f, Bust: 0.018f, Limbs: 1.2f, Jaw: 1.15f);
    public static Physique Heavy { get; } = new(Chest: 0.25f, Waist: 0.28f, Hips: 0.25f, Belly: 0.075f, Limbs: 1.16f, Jaw: 1.2f);
}
