namespace Client;

/// <summary>Turns the rifle by a drag anywhere on the screen, as <see cref="TouchInputSystem"/> reports it.</summary>
public sealed class SnipeTouchLookSystem() : SnipeLookSystem(firstTutorialMark: new(0f, 1f, 0f), secondTutorialMark: new(0f, 1.3f, 0f))
{
    protected override Vector2 TakeTurn(float degreesPerInput) => _gameData.RuntimeData.LookInput *= degreesPerInput;
}
