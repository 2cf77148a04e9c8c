namespace Nightjar.Content;

/// <summary>The level over an upgradeable object or its user, and the padlock beside the level that it still lacks.</summary>
public static class LevelBadge
{
    /// <summary>Gives the owner's entity a badge at this position, local to it. The badge shows once its level is compared.</summary>
    public static EntityLevelViewProvider Add(SceneObject owner, Vector3 position)
    {
        var panel = WorldPanels.Panel(owner, "Level badge", position).Hidden();
        var plate = panel.Plate("Plate", At.Center(0, 0, 230, 72));
        var padlock = panel.Panel("Lock", At.Center(-150, 0, 80, 84), Theme.Red, radius: 40).Hidden();
        padlock.Icon(Icons.Lock, At.Fill(12, 8, 12, 18));
        var level = plate.Text("LEVEL 0", At.Fill(22, 0, 22, 0), 40);
        var badge = new EntityLevelViewProvider { Panel = panel, LevelText = level, LockImage = padlock };
        owner.Add(new EntityLevelViewMonoProvider { Value = badge });
        return badge;
    }
}
