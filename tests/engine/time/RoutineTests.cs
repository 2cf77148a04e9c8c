/*
 * Checks code that spans several frames: routines that wait, awaited jobs and jobs that can be
 * started again. Each test starts the work, steps the headless engine and checks when the work
 * continued and whether a failure was logged exactly once. Since the engine drives all time,
 * results are stated in frames or engine seconds.
 */
using System.Collections;

namespace Nightjar.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Waits_follow_scaled_time_and_a_routine_ends_with_its_object()
    {
        var owner = new SceneObject("owner").Add(new Owner());
        var reached = new List<double>();
        // At half speed a wait of 1 second takes 2 real ones. The waits end at 2, 3 and 4, and the
        // object goes inactive at 3.5, so the third is never reached, even after reactivation.
        Time.Scale = 0.5f;

        var routine = owner.StartRoutine(Body());
        _engine.Wait(3.5);
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        _engine.Wait(2);

        Assert.Equal([2.0, 3.0], reached.Select(time => Math.Round(time, 1)));
        Assert.False(routine.IsRunning);

        IEnumerator Body()
        {
            yield return After(Wait.Seconds(1));
            yield return After(Wait.Seconds(0.5f));
            yield return After(Wait.Seconds(0.5f));
        }

        // A nested routine: Body goes on only when this one has finished, so each time is noted
        // before the next wait begins.
        IEnumerator After(Wait wait)
        {
            yield return wait;
            reached.Add(Time.RealNow);
        }
    }

    [Fact]
    public void A_job_continues_on_the_main_thread_in_the_next_frame_and_its_failure_is_logged()
    {
        _engine.Log.Expect("on purpose");
        (int Thread, long Frame) continued = default;

        _engine.Runtime.Run(() => Work().Forget());
        _engine.Step(2);

        // The job sleeps for 20 ms, yet its continuation must fall in frame 1 on the test's own
        // thread.
        Assert.Equal((Environment.CurrentManagedThreadId, 1), continued);
        Assert.Single(_engine.Log.Errors);

        async Task Work()
        {
            await Jobs.Run(() => Thread.Sleep(20));
            continued = (Environment.CurrentManagedThreadId, Time.FrameCount);
            // The exception comes back through the await and ends Work, whose task nobody awaits,
            // so Forget is left to report it.
            await Jobs.Run(() => throw new InvalidOperationException("on purpose"));
        }
    }

    [Fact]
    public void A_reusable_job_is_done_from_the_next_frame_runs_again_and_logs_its_failure()
    {
        _engine.Log.Expect("on purpose");
        var job = new Counting();

        job.Start();
        // A started job refuses a second start until a frame has marked it done, and the refused
        // start adds no run.
        Assert.Throws<InvalidOperationException>(job.Start);
        Assert.False(job.IsDone);
        _engine.Step();
        Assert.Equal((true, 1), (job.IsDone, job.Runs));

        job.Fails = true;
        job.Start();
        _engine.Step();
        // A failed run also ends as done, so the job could be started again.
        Assert.Equal((true, 2), (job.IsDone, job.Runs));
        Assert.Single(_engine.Log.Errors);
    }

    private sealed class Owner : Behaviour;

    private sealed class Counting : ReusableJob
    {
        public int Runs { get; private set; }
        public bool Fails { get; set; }

        protected override void Run()
        {
            // Counts before it may throw, so a failed run is included.
            Runs++;
            if (Fails)
                throw new InvalidOperationException("on purpose");
        }
    }
}
