namespace Nightjar.Content;

/// <summary>A car that drives along +Z. Its wheels are one drawing, centred on the hub, that rolls about X.</summary>
public sealed record CarModel(Prop Body, IReadOnlyList<Vector3> Hubs)
{
    public const float WheelRadius = 0.36f;

    public static Prop Wheel { get; } = new("Wheel", mesh => mesh.BothSides(() =>
    {
        using var axle = mesh.At(Vector3.Zero, Quaternion.Euler(0, 0, -90));
        mesh.Lathe(default, [new(WheelRadius, 0), new(WheelRadius - 0.02f, 0.12f), new(0.21f, 0.13f)], Paint.Ink, sides: 10);
        mesh.Lathe(default, [new(0.21f, 0.13f), new(0, 0.14f)], Paint.White, sides: 10);
        mesh.Radial(5, _ => mesh.Patch(new(0, 0.143f, 0.12f), 0.07f, 0.08f, Paint.Iron));
    }));

    /// <summary>The whole car as one prop, to stand in scenery: cover.</summary>
    public Prop Parked { get; } = new(Body.Name, mesh =>
    {
        mesh.Append(Body.Mesh);
        foreach (var hub in Hubs)
            mesh.Put(Wheel, hub);
    }, [.. Body.Solids]);
}
