namespace Nightjar.Content;

/// <summary>Gives the scene its sky and light whenever this object comes on.</summary>
public sealed class Weather(Atmosphere atmosphere) : Component
{
    protected override void OnEnable() => Graphics.Current.Atmosphere = atmosphere;
}
