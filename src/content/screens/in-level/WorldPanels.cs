namespace Nightjar.Content;

/// <summary>The small signs that stand in a level. Each is added at a position local to its owner.</summary>
public static class WorldPanels
{
    private const float UnitsPerMetre = 85f;

    /// <summary>A ring round an icon that fills as an interaction goes on, with the percentage beneath it.</summary>
    public static (SceneObject Panel, Image Progress, Label Percent) ProgressRing(SceneObject owner, Vector3 position, Sprite icon)
    {
        var panel = Panel(owner, "Progress ring", position);
        var plate = panel.Plate("Plate", At.Square(104));
        var progress = plate.Ring(At.Fill(2), Color.White, 13).Painted(Theme.Green);
        (progress.Fill, progress.FillAmount) = (FillMethod.Radial, 0);
        plate.Icon(icon, At.Square(70));
        return (panel, progress, panel.Text("", At.Center(0, -82, 200, 40), 32));
    }

    /// <summary>The keys that a case asks for. Its panel starts switched off.</summary>
    public static KeyRow CaseKeys(SceneObject owner, Vector3 position)
    {
        var panel = Panel(owner, "Case keys", position).Hidden();
        var row = KeyRow.Build(panel, At.Center(0, 0, 0, 80));
        panel.Text("Locked! Find the keys", At.Center(0, 80, 600, 50), 40, Theme.GoldText);
        return row with { Panel = panel };
    }

    /// <summary>A pin that bobs over something, such as a target or the exit, with its tip at the position.</summary>
    /// <param name="smallestScale">The least it shrinks to far away, against the screen's own panels.</param>
    public static SceneObject Pin(SceneObject owner, Vector3 position, Sprite icon, float smallestScale = 0f)
    {
        var panel = Panel(owner, "Pin", position, smallestScale);
        var pin = panel.Box("Bobbing", At.Square(0)).Sways(0, 6, seconds: 1.2f);
        pin.Icon(Icons.Marker, At.Square(48, y: 24));
        pin.Plate("Plate", At.Square(84, y: 84)).Icon(icon, At.Square(72));
        return panel;
    }

    /// <summary>The mark over a watcher that has the player in view.</summary>
    public static SceneObject Alarm(SceneObject owner, Vector3 position)
    {
        var panel = Panel(owner, "Alarm", position);
        panel.Panel("Plate", At.Square(76), Theme.Red).Pulses().Text("!", At.Fill(), 62);
        return panel;
    }

    /// <summary>A sum of money, in gold.</summary>
    public static (SceneObject Panel, Label Text) Amount(SceneObject owner, Vector3 position)
    {
        var panel = Panel(owner, "Amount", position);
        return (panel, panel.Text("", At.Center(0, 0, 300, 70), 56, Theme.GoldText));
    }

    internal static SceneObject Panel(SceneObject owner, string name, Vector3 position, float smallestScale = 0f)
    {
        var panel = owner.AddChild(name, position);
        panel.Add(new WorldCanvas { UnitsPerMetre = UnitsPerMetre, LargestScale = 1.2f, SmallestScale = smallestScale });
        return panel;
    }
}
