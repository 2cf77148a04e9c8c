namespace Client;

/// <summary>Why a level was lost: the name of the event that analytics is told, and the key of what the failed screen says.</summary>
public static class LevelFailReasons
{
    public const string PlayerBusted = "player_busted";
    public const string OutOfAmmo = "out_of_ammo";
    public const string VictimKilled = "victim_killed";
}
