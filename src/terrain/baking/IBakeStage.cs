namespace Lumbra;

/// <summary>Long work cut into small steps, so that its driver can show progress.</summary>
public interface IBakeStage
{
    bool IsDone { get; }

    /// <summary>From 0 to 1.</summary>
    float progress { get; }

    /// <summary>Does one cell or one mesh; nothing once <see cref="IsDone"/>.</summary>
    void Step();
}
