namespace Nightjar.Content;

/// <summary>On a spawned level: where the player can go.</summary>
public sealed class PlayingArea(Area area) : Component
{
    public Area Area => area;
}
