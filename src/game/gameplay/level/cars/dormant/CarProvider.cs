/// <summary>A car that the player could take, with a model for each level.</summary>
public struct CarProvider
{
    public bool IsLock;
    public CarDictionary CarViews;
    public int CurrentCarViewId;

    public sealed record CarView(
        SceneObject Main, SceneObject Body, SceneObject WheelFL, SceneObject WheelFR, SceneObject WheelBL, SceneObject WheelBR);

    /// <summary>By view id, counted from 0.</summary>
    public sealed class CarDictionary : OrderedDictionary<int, CarView>;
}

public sealed class CarMonoProvider : MonoProvider<CarProvider>;
