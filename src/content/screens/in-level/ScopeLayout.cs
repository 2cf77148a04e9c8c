/*
 * Draws the sniper scope out of rings and patches, all sized from the radius of the lens, and the
 * pointer shown within it. Scope lays down a soft shadow, four turned copies of one reticle arm
 * and the centre dot, then the eyepiece over them, which hides the arms' outer ends. TargetPointer
 * is a screen of its own and takes its reach from the same radius.
 */
namespace Nightjar.Content;

/// <summary>The scope's eyepiece and reticle, and the arrow that leads to the target inside it.</summary>
internal static class ScopeLayout
{
    private const float Radius = 500f;
    private const float RimWidth = 34f;

    /// <summary>Enough to cover the corners of any window.</summary>
    private const float SurroundWidth = 3000f;

    private const float PostLength = 190f;
    private const float OpenCenter = 16f;
    private const float TickPitch = 62f;

    private static readonly Color Hairline = Color.Hex(0x0A0D20);
    private static readonly Color Halo = Color.White.WithAlpha(0.35f);

    public static SnipeScreen Scope(SceneObject canvas)
    {
        var screen = canvas.Screen("Scope");
        screen.Ring(Circle(Radius + 90), Hairline.WithAlpha(0.6f), 130, softness: 130);
        // Each arm is drawn pointing right from a box of no size at the centre, so turning the box
        // swings the whole arm about the lens's middle.
        for (var quarter = 0; quarter < 4; quarter++)
            ReticleArm(screen.Box("Reticle arm", At.Square(0)).Turned(90 * quarter));
        screen.Patch(At.Square(13), Color.White, Image.Round);
        screen.Patch(At.Square(9), Theme.Red.Bottom, Image.Round);
        Eyepiece(screen);
        return screen.Add(new SnipeScreen());
    }

    public static ShootTargetPointerScreen TargetPointer(SceneObject canvas)
    {
        var screen = canvas.Screen("Target pointer");
        var pointer = screen.Box("Pointer", At.Square(0));
        var arrow = pointer.Icon(Icons.Arrow, At.Square(96));
        arrow.Color = Theme.Red.Top;
        arrow.SceneObject.Sways(0, 9, seconds: 0.6f);
        // At a reach of 410, half the 96-wide arrow and its sway of 9 come to 467, still inside
        // the lens.
        return screen.Add(new ShootTargetPointerScreen { pointer = pointer, reach = Radius - 90 });
    }

    private static At Circle(float radius) => At.Square(2 * radius);

    private static void ReticleArm(SceneObject arm)
    {
        Stroke(arm, At.Center((Radius + OpenCenter) / 2, 0, Radius - OpenCenter, 3));
        // Runs from 320 to 510, so its last 10 units are tucked under the rim.
        Stroke(arm, At.Center(Radius + 10 - PostLength / 2, 0, PostLength, 13));
        // Ticks stop short of the thick post: 62, 124, 186 and 248 pass, while 310 is not below
        // 500 - 190.
        for (var tick = 1; tick * TickPitch < Radius - PostLength; tick++)
            Stroke(arm, At.Center(tick * TickPitch, 0, 3, tick % 2 == 0 ? 30 : 16));
    }

    /// <summary>Dark with a pale edge, so that it shows against sky and shadow alike.</summary>
    private static void Stroke(SceneObject arm, At at)
    {
        arm.Patch(at with { Size = at.Size + new Vector2(3) }, Halo, Image.Round);
        arm.Patch(at, Hairline, Image.Round);
    }

    private static void Eyepiece(SceneObject screen)
    {
        // Rings grow inwards from their outer radius, so this one ends at 502, beneath the rim's
        // 500 to 540, and no gap shows between them.
        screen.Ring(Circle(Radius + SurroundWidth), Color.Hex(0x090C22).WithAlpha(0.975f), SurroundWidth - 2);
        screen.Ring(Circle(Radius + RimWidth + 6), Hairline, RimWidth + 6);
        screen.Ring(Circle(Radius + RimWidth), Color.Hex(0x5C6A9C), RimWidth - 10).BottomColor = Color.Hex(0x1D2447);
        screen.Ring(Circle(Radius + 5), Color.White, 4).Painted(Theme.Plain);

        const int Notches = 48;
        for (var notch = 0; notch < Notches; notch++)
        {
            var spoke = screen.Box("Notch", At.Square(0)).Turned(360f * notch / Notches);
            spoke.Patch(At.Center(Radius + 22, 0, notch % 4 == 0 ? 18 : 9, 3), Color.White.WithAlpha(0.45f));
        }
    }
}
