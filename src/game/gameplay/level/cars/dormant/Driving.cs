namespace Client;

public struct CarAcceleration
{
    public float Value;
}

public struct DrivingByPlayerMarker;

/// <summary>The place for turning a car's wheels by its <see cref="CarAcceleration"/>. No car can be driven yet.</summary>
public sealed class CarWheelsSystem : IRunSystem
{
    public void Run() { }
}

/// <summary>The place for steering the car with the <see cref="DrivingByPlayerMarker"/> by joystick. No car can be driven yet.</summary>
public sealed class PlayerCarControllerSystem : IRunSystem
{
    public void Run() { }
}
