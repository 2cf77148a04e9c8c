namespace Nightjar.Content;

/// <summary>
/// The last pack: across the city's roofs at dusk, from one of the gang's haunts to the next, and at last to the Don's helicopter.
/// </summary>
public static partial class Rooftops
{
    public static LevelPack Pack { get; } = new(City.Setting,
    [
        new("Washing Day", WashingDay),
        new("High Street", HighStreet),
        new("Closed Circuit", ClosedCircuit),
        new("Hanging Gardens", HangingGardens),
        new("The Last Flight", LastFlight),
    ]);
}
