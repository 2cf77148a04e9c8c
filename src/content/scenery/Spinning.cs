namespace Nightjar.Content;

/// <summary>Props that turn for ever: fans, rotors, beams of light and circling birds.</summary>
public static class Spinning
{
    private static readonly Material Matte = Material.Toon();

    /// <summary>Shows a mesh on the object, and turns that about its upright axis.</summary>
    public static void Spin(this SceneObject pivot, Mesh mesh, float degreesPerSecond, Material? material = null, bool castsShadows = false)
    {
        pivot.Add(new MeshRenderer(mesh, material ?? Matte) { CastsShadows = castsShadows });
        pivot.Add(new Rotate { eulerAngles = Vector3.Up, speed = degreesPerSecond });
    }
}
