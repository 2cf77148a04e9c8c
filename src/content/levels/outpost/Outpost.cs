namespace Nightjar.Content;

/// <summary>The third pack: up through the gang's camps in the hills, from the gate on the road to the helicopter on the summit.</summary>
public static partial class Outpost
{
    public static LevelPack Pack { get; } = new(Camp.Setting,
    [
        new("The Checkpoint", Checkpoint),
        new("The Convoy", Convoy),
        new("Fuel Depot", FuelDepot),
        new("The Sawmill", Sawmill),
        new("The Getaway", Getaway),
    ]);
}
