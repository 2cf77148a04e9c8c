namespace Nightjar.Content;

/// <summary>Builds the game's whole canvas.</summary>
public static class Screens
{
    /// <summary>The screens are built from the bottom up: each lies over those before it.</summary>
    public static GameUI Build(DataContainer records)
    {
        var canvas = new SceneObject("Screens");
        canvas.Add(new ScreenCanvas());
        var ui = canvas.Add(new GameUI());

        ui.MainMenuBackgroundScreen = MenuBackground(canvas);
        ui.SnipeScreen = ScopeLayout.Scope(canvas);
        ui.ShootTargetPointerScreen = ScopeLayout.TargetPointer(canvas);
        ui.MovementJoystick = JoystickLayout.Movement(canvas);
        ui.SnipeJoystick = JoystickLayout.Aiming(canvas);
        ui.InteractionScreen = HudLayout.Interaction(canvas);
        HintLayout.Build(canvas, ui);
        MetaScreens.AddPages(canvas, ui, records);

        ui.GameScreen = HudLayout.Build(canvas);
        ui.LevelCompleteScreen = LevelEndLayout.Complete(canvas);
        ui.LevelFailedScreen = LevelEndLayout.Failed(canvas);
        MetaScreens.AddDialogues(canvas, ui);

        ui.LoadingScreen = TitleLayout.Build(canvas);
        return ui;
    }

    /// <summary>Shades the lobby's stage at the top and bottom, where the menus stand.</summary>
    private static SceneObject MenuBackground(SceneObject canvas)
    {
        var (shade, clear) = (Theme.Ink.WithAlpha(0.22f), Theme.Ink.WithAlpha(0));
        var background = canvas.Box("Menu background", At.Fill(-2));
        background.Patch(At.Band(0.78f, 1), shade).BottomColor = clear;
        background.Patch(At.Band(0, 0.3f), clear).BottomColor = shade;
        return background.Hidden();
    }
}
