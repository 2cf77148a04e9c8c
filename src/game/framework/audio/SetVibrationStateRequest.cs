/// <summary>Toggles the vibration setting.</summary>
public struct SetVibrationStateRequest;
