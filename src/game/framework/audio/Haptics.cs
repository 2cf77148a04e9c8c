namespace Client;

public enum HapticType
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
}

/// <summary>A device that can be felt.</summary>
public interface IHaptics
{
    /// <summary>The device's default vibration.</summary>
    void Vibrate();

    void Play(HapticType type);
}

public static class Haptics
{
    private static readonly PerRuntime<IHaptics> CurrentDevice = new(() => new Motionless());

    /// <summary>A desktop has nothing to shake, so this does nothing unless a host sets its own.</summary>
    public static IHaptics Device
    {
        get => CurrentDevice.Value;
        set => CurrentDevice.Value = value;
    }

    private sealed class Motionless : IHaptics
    {
        public void Vibrate() { }

        public void Play(HapticType type) { }
    }
}
