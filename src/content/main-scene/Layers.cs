namespace Nightjar.Content;

/// <summary>What sees, hits and bumps into what.</summary>
public static class Layers
{
    public const int Ground = 1;

    /// <summary>Stops people, sight and bullets.</summary>
    public const int Cover = 2;

    /// <summary>Stops people only.</summary>
    public const int Obstacle = 3;

    /// <summary>The unseen walls round the playing area and along drops, which stop the player and the view cones.</summary>
    public const int Fence = 4;

    public const int Player = 5;
    public const int HiddenPlayer = 6;

    /// <summary>The main collider of everyone but the player.</summary>
    public const int Character = 7;

    public const int BodyPart = 8;
    public const int Trigger = 9;

    /// <summary>Cones, pins and arrows, which the close and first-person cameras leave out.</summary>
    public const int Sign = 10;

    /// <summary>Meets only scenery: a bump against another coin could hide the landing, since an entity keeps one contact.</summary>
    public const int Coin = 11;

    /// <summary>The unseen block over water and whatever else cannot be walked on. Guards and cameras look through it.</summary>
    public const int NoFooting = 12;

    public static LayerMask AnyPlayer => LayerMask.Of(Player, HiddenPlayer);
    public static LayerMask BlocksSight => LayerMask.Of(Cover, Fence);
    public static LayerMask StopsBullets => LayerMask.Of(Ground, Cover, BodyPart);

    public static void SetUpCollisions()
    {
        Physics.IgnoreCollisions(BodyPart, ~LayerMask.Of(Ground, Cover, Obstacle, NoFooting, BodyPart));
        Physics.IgnoreCollisions(Coin, ~LayerMask.Of(Ground, Cover, Obstacle, NoFooting));
        Physics.IgnoreCollisions(Trigger, ~AnyPlayer);
        Physics.IgnoreCollisions(Character, ~AnyPlayer);
    }
}
