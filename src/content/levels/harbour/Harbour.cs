namespace Nightjar.Content;

/// <summary>The second pack: quays and jetties at sunset, with every shot taken across the basin.</summary>
public static partial class Harbour
{
    public static LevelPack Pack { get; } = new(Docks.Setting,
    [
        new("Fish Market", FishMarket),
        new("The Box Yard", BoxYard),
        new("Marina", Marina),
        new("Customs", Customs),
        new("Lighthouse Mole", LighthouseMole),
    ]);
}
