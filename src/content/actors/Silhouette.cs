namespace Nightjar.Content;

/// <summary>
/// Shows the player through whatever hides him, but for a low thing that he only stands behind with his head in view: his legs drawn
/// over a cart's top make him look as if he stood inside the cart.
/// </summary>
public sealed class Silhouette(MeshRenderer[] looks, Transform head, Color color) : Behaviour
{
    /// <summary>A little below the belt, where a cart, a crate or a hedge first hides him.</summary>
    private const float Hip = 0.8f;

    /// <summary>From the head's bone, which is at the neck, up to the face.</summary>
    private const float Face = 0.2f;

    private static readonly LayerMask Solids = LayerMask.Of(Layers.Cover, Layers.Obstacle);

    protected override void LateUpdate()
    {
        var shows = Camera.Main is not { } camera || !StandsBehindSomethingLow(camera.Transform.Position);
        foreach (var look in looks)
            look.SeeThroughColor = shows ? color : null;
    }

    private bool StandsBehindSomethingLow(Vector3 eye)
    {
        var face = head.Position + Vector3.Up * Face;
        return CoverBetween(eye, face) == null
            && CoverBetween(eye, Transform.Position + Vector3.Up * Hip) is { } cover
            && cover.Bounds.Max.Y < face.Y;
    }

    private static Collider? CoverBetween(Vector3 eye, Vector3 point)
    {
        var way = point - eye;
        return Physics.Raycast(new Ray(eye, way), out var hit, way.Length(), Solids) ? hit.Collider : null;
    }
}
