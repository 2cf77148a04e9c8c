/// <summary>A material and the colour to give back to it.</summary>
public sealed record MaterialWithOriginalColor(Material material, Color originalColor);
