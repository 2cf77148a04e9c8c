/*
 * Draws one weighted act after another, from those that suit the moment and those that suit any,
 * and performs it. Engine.Stepped runs PrepareNextFrame after the steps that an act causes; it
 * sets the next frame's length and throws OperationCanceledException when the act's time or state
 * limit is met. Perform catches that, and LetGo clears the limits and the pointer before the next
 * draw. Acts therefore need no checks of their own, but must undo in a finally block what LetGo
 * does not.
 */
using Nightjar.Publisher;

namespace Nightjar.Testing;

/// <summary>Does one thing after another that a player can do with the pointer, and breaks any of them off at any frame.</summary>
public sealed partial class CarelessPlayer(Harness game, RandomStream random, SoakRecord record)
{
    private const float ShareBrokenOff = 0.35f;
    private const float ShareOfStalls = 0.01f;
    private const double StallSeconds = 0.7;
    private const float LongestUnevenFrame = 0.06f;
    private const int Uneven = 0;
    /// <summary>
    /// Repeated entries raise the odds: 60 and Uneven each come up twice in six picks.
    /// </summary>
    private static readonly int[] FrameRates = [60, 60, 30, 144, Uneven, Uneven];
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(1024, 768), new(2560, 1080), new(640, 360)];

    /// <summary>The lengths after which an act is broken off, in seconds: within a click, within a shot, or far into a level.</summary>
    private static readonly float[] Patience = [0.1f, 3, 10, 40];

    /// <summary>
    /// Infinity here and null in _breakOffIn mean that nothing breaks the act off.
    /// </summary>
    private double _breakOffAt = double.PositiveInfinity;
    private GameState? _breakOffIn;
    private int _frameRate = FrameRates[0];
    private bool _hasQuit;

    private HeadlessEngine Engine => game.Engine;
    private GameUI Ui => game.Ui;

    /// <summary>Returns when the record shows that much play, or when the player wants to quit.</summary>
    public void PlayUntil(TimeSpan played)
    {
        Engine.Stepped += PrepareNextFrame;
        while (record.Played < played && !_hasQuit)
            Perform(Draw([.. ActsThatFit(), .. ActsForAnyMoment()]));
    }

    private IEnumerable<Act> ActsThatFit()
    {
        // The first case that matches wins, so an advert hides the wheel, and the wheel hides the
        // level's own acts.
        if (Adverts.Mediation.Showing != null)
            return [new("watch the advert", 60, WatchAdvert)];
        if (Ui.FortuneWheelScreen.ScreenIsShow)
            return [new("spin the wheel", 60, SpinWheel), new("press a button", 60, PressButton)];
        if (!game.State.IsInPlay() || game.IsWon || Ui.SettingScreen.ScreenIsShow || Ui.ShopItemScreen.ScreenIsShow)
            return [new("press a button", 120, PressButton), new("go on", 25, GoOn)];

        return game.State switch
        {
            GameState.LevelStart =>
            [
                new("follow the walkthrough", 100, FollowWalkthrough),
                new("follow it as far as the rifle", 60, FollowWalkthroughToRifle),
                new("run at something", 20, RunAtSomething),
            ],
            GameState.Stealth => [new("run at something", 30, RunAtSomething), new("go to the lobby", 10, GoToLobby)],
            _ => [new("shoot at something", 80, ShootAtSomething)],
        };
    }

    /// <summary>
    /// These weights add up to 40. At the start of a level the fitting acts add 180, so quitting
    /// comes up about once in 220 draws. The advert faults are the AND of two draws below 32, which
    /// leaves each of the five bits set one time in four.
    /// </summary>
    private IEnumerable<Act> ActsForAnyMoment() =>
    [
        new("press a button", 6, PressButton),
        new("click anywhere", 6, () => Engine.Click(AnyPixel())),
        new("drag", 6, Drag),
        new("wait", 4, () => Wait(longest: 4)),
        new("leave the window", 4, LeaveWindow),
        new("go to the lobby", 3, GoToLobby),
        new("leave at a turn of events", 4, LeaveAtTurnOfEvents),
        new("change the frame rate", 3, () => _frameRate = random.Pick(FrameRates)),
        new("upset the adverts", 2, () => Adverts.Mediation.Faults = (AdFaults)(random.Range(0, 32) & random.Range(0, 32))),
        new("resize the window", 1, () => Engine.Runtime.ScreenSize = random.Pick(WindowSizes)),
        new("quit", 1, () => _hasQuit = true),
    ];

    private Act Draw(List<Act> acts)
    {
        var roll = random.Range(0f, acts.Sum(act => act.Weight));
        // Takes weights off the roll until it falls below zero: with weights 60, 60 and 6, a roll
        // of 65 goes to 5 and then to -55, so the second act is taken. The last act stands in if
        // rounding leaves the roll at zero or above.
        return acts.Find(act => (roll -= act.Weight) < 0) ?? acts[^1];
    }

    private void Perform(Act act)
    {
        record.Note(act.Name, $"in {game.State} of {game.Level}");
        // About one act in three gets a limit, drawn evenly between zero and one of the Patience
        // lengths.
        _breakOffAt = Time.RealNow + (random.Chance(ShareBrokenOff) ? random.Range(0f, random.Pick(Patience)) : double.PositiveInfinity);
        try
        {
            act.Do();
        }
        catch (OperationCanceledException)
        {
            record.Note("break off");
        }

        LetGo();
    }

    /// <summary>
    /// The limits must be cleared before the step, or PrepareNextFrame could throw again, this time
    /// outside Perform's try block, and fail the run.
    /// </summary>
    private void LetGo()
    {
        (_breakOffAt, _breakOffIn) = (double.PositiveInfinity, null);
        Engine.Input.ReleasePointer(Input.Pointer.Position);
        Engine.Step();
    }

    private void PrepareNextFrame()
    {
        // Set before the throw below, so that a broken-off act still leaves a fresh length for the
        // next frame.
        Engine.FrameSeconds = _frameRate != Uneven ? 1.0 / _frameRate
            : random.Chance(ShareOfStalls) ? StallSeconds
            : random.Range(0.001f, LongestUnevenFrame);
        if (Time.RealNow > _breakOffAt || game.State == _breakOffIn)
            throw new OperationCanceledException();
    }

    private void Wait(float longest)
    {
        // Multiplying two draws favours short waits: the average is a quarter of the longest. The
        // loop steps at least once, even for a wait of zero.
        var until = Time.RealNow + random.Range(0f, longest) * random.Value();
        do
            Engine.Step();
        while (Time.RealNow < until);
    }

    private void LeaveWindow()
    {
        Engine.Runtime.Pause(this);
        try
        {
            Wait(longest: 1);
        }
        finally
        {
            // A break-off can be thrown from within the wait, and without this the game would stay
            // paused for the acts that follow.
            Engine.Runtime.Resume(this);
        }
    }

    private Vector2 AnyPixel() => Engine.Runtime.ScreenSize * new Vector2(random.Value(), random.Value());

    private sealed record Act(string Name, float Weight, Action Do);
}
