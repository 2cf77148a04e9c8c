namespace Nightjar.Testing;

/// <summary>Something that must hold in every frame, except for a while: a message takes a frame to arrive, a screen fades.</summary>
/// <param name="Holds">Asked once in each frame that is not paused.</param>
/// <param name="Complaint">What is wrong if it does not.</param>
/// <param name="GraceSeconds">How long it may stay broken.</param>
public sealed record Rule(Func<bool> Holds, Func<string> Complaint, double GraceSeconds);

/// <summary>Stops a run in which a rule stays broken.</summary>
public sealed class Watchdog(IReadOnlyList<Rule> rules)
{
    /// <summary>A long frame moves the game on no further than a few short ones, so it must not use up a rule's grace.</summary>
    private const double LongestFrame = 1.0 / 30;

    private readonly double[] _brokenFor = new double[rules.Count];

    /// <exception cref="SoakException">A rule has been broken for longer than its grace.</exception>
    public void Check()
    {
        if (Runtime.Current.IsPaused)
            return;

        for (var i = 0; i < rules.Count; i++)
        {
            _brokenFor[i] = rules[i].Holds() ? 0 : _brokenFor[i] + Math.Min(Time.UnscaledDeltaTime, LongestFrame);
            if (_brokenFor[i] > rules[i].GraceSeconds)
                throw new SoakException(rules[i].Complaint());
        }
    }
}
