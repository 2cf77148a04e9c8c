/*
 * Turns the time left on a point's TimerInteraction into a bar and a percentage, for as long as
 * the point is in use and the timer runs.
 */
namespace Client;

/// <summary>Shows a running countdown on the point's progress view.</summary>
public sealed class InteractionUpdateViewSystem : IRunSystem
{
    private readonly Filter<InteractionProvider, InteractionViewProvider, InUseMarker, Timer<TimerInteraction>> _filter = null!;

    public void Run()
    {
        foreach (var point in _filter)
        {
            var duration = point.Get<InteractionProvider>().InteractionTime;
            // The timer holds what is left: 1.5 of 2 seconds gives 1 - 0.75 = 0.25, shown as
            // 25.0%. A duration of zero counts as full, which avoids dividing by it.
            var progress = duration > 0f ? 1f - point.Get<Timer<TimerInteraction>>().Value / duration : 1f;
            var view = point.Get<InteractionViewProvider>();
            view.ProgressImage.FillAmount = progress;
            view.ProgressPercentText.Text = $"{progress * 100f: 0.0}%";
        }
    }
}
