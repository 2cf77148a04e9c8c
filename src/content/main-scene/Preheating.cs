namespace Nightjar.Content;

/// <summary>Gets things that are made at first use made early and on other threads, so that no frame has to wait for them.</summary>
public static class Preheating
{
    /// <summary>
    /// Starts on what the very first frame needs. It takes no runtime, so a host can call it before it has opened its window. Nobody
    /// awaits it: whoever needs one of these things waits for that thing, and meets its failure too.
    /// </summary>
    public static void BeginForFirstFrame()
    {
        Func<object>[] steps =
        [
            () => Typeface.Default.Atlas,
            () => TitleLayout.Emblem.Texture,
            () => PlayerSkins.All.Select(look => look.Mesh).ToList(),
            () => (Controllers.Lobby, SniperRifles.All),
            () => Tuning.LoadBalance(),
        ];
        foreach (var step in steps)
            Task.Run(step);
    }

    /// <summary>Prepares pictures and shaders behind the loading screen. A run that draws nothing has no use for them.</summary>
    internal static void BeginForPlay(GameUI ui, Camera camera)
    {
        if (Runtime.Current.Host.Graphics == null)
            return;

        var onScreens = ui.SceneObject.FindAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite).OfType<Sprite>();
        Paint([.. Icons.All, .. onScreens.Except(ItemPictures.All)]);
        Paint([.. ItemPictures.All]);
        ui.LoadingScreen.SceneObject.Add(new EffectRehearsal(camera));
    }

    private static void Paint(List<Sprite> sprites) => Jobs.Run(() => sprites.ConvertAll(sprite => sprite.Texture)).Forget();
}
