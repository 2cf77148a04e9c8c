namespace Nightjar.Content;

/// <summary>Soft patches of light for a <see cref="Prop.Halo"/>. The alpha of a colour is the strength of its light.</summary>
public static class Halos
{
    /// <summary>Above the paint on the ground, and below the view cones.</summary>
    private const float PoolLift = 0.04f;

    private const float KneeRadius = 0.5f;
    private const float KneeStrength = 0.38f;

    public static Material Material { get; } = Material.Unlit(blend: BlendMode.Additive);

    extension(MeshBuilder mesh)
    {
        /// <summary>An upright oval of light that fades towards its rim.</summary>
        public MeshBuilder Aura(Vector3 center, float width, float height, Color light, int sides = 12)
        {
            var middle = mesh.AddVertex(center, -Vector3.Forward, light);
            for (var i = 0; i < sides; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / sides);
                var reach = new Vector3(sin * width, cos * height, 0) / 2;
                var knee = mesh.AddVertex(center + reach * KneeRadius, -Vector3.Forward, light.WithAlpha(light.A * KneeStrength));
                var rim = mesh.AddVertex(center + reach, -Vector3.Forward, light.WithAlpha(0f));
                var nextKnee = middle + 1 + (i + 1) % sides * 2;
                mesh.AddTriangle(middle, knee, nextKnee);
                mesh.AddTriangle(knee, rim, nextKnee + 1);
                mesh.AddTriangle(knee, nextKnee + 1, nextKnee);
            }

            return mesh;
        }

        /// <summary>The same lying on the ground.</summary>
        public MeshBuilder Pool(Vector3 center, float width, float length, Color light)
        {
            using (mesh.At(center + Vector3.Up * PoolLift, Quaternion.Euler(90, 0, 0)))
                return mesh.Aura(default, width, length, light);
        }

        /// <summary>
        /// A quad whose colour runs from one at <paramref name="a"/> and <paramref name="d"/> to another at the other two.
        /// </summary>
        public MeshBuilder Fade(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color from, Color to)
        {
            var normal = Vector3.Cross(b - a, c - a).Normalized();
            var first = mesh.AddVertex(a, normal, from);
            mesh.AddTriangle(first, mesh.AddVertex(b, normal, to), mesh.AddVertex(c, normal, to));
            mesh.AddTriangle(first, first + 2, mesh.AddVertex(d, normal, from));
            return mesh;
        }
    }
}
