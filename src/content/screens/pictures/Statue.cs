/*
 * Bakes a posed figure into a still mesh: the solved pose gives each bone a transform relative to
 * its parent, these are chained into model space, and each vertex is moved by a blend of two
 * bones' matrices.
 */
namespace Nightjar.Content;

/// <summary>A person frozen in one pose, as a plain mesh.</summary>
internal static class Statue
{
    public static Mesh Of(Look look, Pose pose)
    {
        var (mesh, bones) = (look.Mesh, SkinningMatrices(PoseSolver.Solve(pose)));
        var vertices = mesh.Vertices.ToArray().Zip(mesh.BoneWeights, (vertex, weight) =>
        {
            // A SecondShare of 0.25 takes three quarters of the first bone's matrix.
            var move = Matrix4x4.Lerp(bones[weight.First], bones[weight.Second], weight.SecondShare);
            var normal = Vector3.TransformNormal(vertex.Normal, move);
            return vertex with { Position = Vector3.Transform(vertex.Position, move), Normal = normal };
        });
        return new Mesh(look.Name).Set([.. vertices], mesh.Indices);
    }

    private static Matrix4x4[] SkinningMatrices(LocalPose[] poses)
    {
        // Weights index this array, so Rig.Bones must run in bone number order.
        return [.. Rig.Bones.Select(bone => Rig.BindPoses[(int)bone] * ToModel(bone))];

        Matrix4x4 ToModel(Bone bone)
        {
            var pose = poses[(int)bone];
            var local = Matrix4x4.CreateScale(pose.Scale) * Matrix4x4.CreateFromQuaternion(pose.Rotation);
            local.Translation = pose.Position;
            return Rig.ParentOf(bone) is { } parent ? local * ToModel(parent) : local;
        }
    }
}
