/// <summary>Paints the car body on its object, once, with a colour from its list.</summary>
public sealed class CarColor : Behaviour
{
    public required List<Color> carColor { get; init; }
    public bool IsStaticCar { get; init; }
    public int StaticCarColorNum { get; init; }
    public MeshRenderer? carRenderer { get; private set; }

    protected override void Awake()
    {
        carRenderer = SceneObject.Get<MeshRenderer>();
        carRenderer.Material.Color = IsStaticCar ? carColor[StaticCarColorNum] : RandomStream.Cosmetic.Pick(carColor);
    }
}
