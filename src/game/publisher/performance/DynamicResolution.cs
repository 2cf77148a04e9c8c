using System.Collections;

/// <summary>Trades the sharpness of the 3D scene for frame rate, a step a second, and decides once on the quality level.</summary>
public sealed class DynamicResolution : Behaviour
{
    private const float QualityCheckSeconds = 5.5f;
    private const float Smoothing = 0.1f;

    /// <summary>The render scale above which it is not raised.</summary>
    public float maxDPI = 0.95f;

    /// <summary>The render scale below which it is not cut.</summary>
    public float minDPI = 0.55f;

    /// <summary>The size of one step.</summary>
    public float dampen = 0.02f;

    public float maxFps = 75f;
    public float minFps = 55f;
    public float renderScale = 1f;
    public float refreshResolutionTime = 1f;

    private Graphics urp = null!;
    private float timer;

    /// <summary>The smoothed frame time. It starts at 0, so the first estimates flatter the machine.</summary>
    private float deltaTime;

    protected override void Awake()
    {
        urp = Graphics.Current;
        urp.RenderScale = renderScale;
        urp.Quality = QualityLevel.High;
        StartRoutine(ShadowFPSCheck());
    }

    protected override void Update()
    {
        timer -= Time.DeltaTime;
        if (timer >= 0f)
            return;

        ResolutionUpdate();
        timer = refreshResolutionTime;
    }

    private IEnumerator ShadowFPSCheck()
    {
        yield return Wait.Seconds(QualityCheckSeconds);
        urp.Quality = GetFps() > minFps ? QualityLevel.High : QualityLevel.Low;
    }

    private void ResolutionUpdate()
    {
        var fps = GetFps();
        if (fps > maxFps)
            ImproveResolution();
        if (fps < minFps)
            SubtructResolution();
        renderScale = urp.RenderScale;
    }

    private float GetFps()
    {
        deltaTime += (Time.DeltaTime - deltaTime) * Smoothing;
        return 1f / deltaTime;
    }

    private void ImproveResolution()
    {
        if (renderScale < maxDPI)
            urp.RenderScale += dampen;
    }

    private void SubtructResolution()
    {
        if (renderScale > minDPI)
            urp.RenderScale -= dampen;
    }
}
