namespace Nightjar.Content;

/// <summary>The people and the traffic that have no part in the job.</summary>
public static class Passers
{
    private const float CarRadius = 1.2f;
    private static readonly Material CarPaint = Material.Toon();

    public static Template Pedestrian { get; } = Bystander(look: null);

    public static IReadOnlyList<Template> Traffic { get; } = [.. Cars.All.Select(model => Car(model.Parked))];

    /// <param name="look">By default, any of the townsfolk.</param>
    public static Template Bystander(Look? look) => new("Pedestrian", root =>
    {
        var looks = look == null ? Townsfolk.PassersBy : [look];
        new Actor(root, looks, Controllers.PasserBy).WithRandomLook().Walking(PathMoverType.Ped, pauses: false);
        root.Add(new PedMonoProvider());
    });

    /// <param name="model">A whole vehicle that points along +Z.</param>
    public static Template Car(Prop model) => new(model.Name, root => BuildCar(root, model));

    private static void BuildCar(SceneObject root, Prop model)
    {
        root.MakeEntity().Add(new PedCarMonoProvider());
        var agent = root.Add(new NavMeshAgent { IsVehicle = true, Radius = CarRadius });
        root.Add(new NavMeshAgentMonoProvider { Value = new() { Value = agent } });
        root.Add(new PathMovementMonoProvider { Value = new() { PathMoverType = PathMoverType.Car, IsBackToBeginOfPath = true } });

        // One mesh, wheels and all: traffic is only ever seen from afar, where a turning wheel is not worth four more draws.
        root.Add(new MeshRenderer(model.Mesh, CarPaint));
        root.Add(new CarColor { carColor = [Color.White, Color.Hex(0xF2EADB), Color.Hex(0xE2ECF5)] });
    }
}
