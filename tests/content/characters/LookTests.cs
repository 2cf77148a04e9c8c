namespace Nightjar.Content.Tests;

public sealed class LookTests
{
    private const int TriangleBudget = 3000;

    [Fact]
    public void Every_look_is_a_sound_skinned_mesh_within_budget() => Assert.All(CharacterKit.AllLooks, look =>
    {
        var mesh = look.Mesh;
        Assert.InRange(mesh.TriangleCount, 1, TriangleBudget);
        Assert.InRange(mesh.Bounds.Min.Y, -0.001f, 0.001f);
        Assert.InRange(mesh.Bounds.Max.Y, Rig.Height, Rig.Height + 0.3f);

        // A part left on the bone of the part before it would fly off as soon as the figure moved.
        foreach (var index in mesh.Indices)
        {
            var (vertex, bone) = (mesh.Vertices[index], (Bone)mesh.BoneWeights[index].First);
            Assert.InRange(vertex.Normal.Length(), 0.99f, 1.01f);
            Assert.True(Vector3.Distance(vertex.Position, Rig.PositionOf(bone)) < 0.75f, $"{vertex.Position} is far from {bone}");
        }
    });
}
