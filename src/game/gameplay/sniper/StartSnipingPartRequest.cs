/// <summary>Ends the walk through the level and takes the player to the sniper point.</summary>
public struct StartSnipingPartRequest;
