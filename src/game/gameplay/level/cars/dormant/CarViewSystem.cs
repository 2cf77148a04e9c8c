namespace Client;

/// <summary>Gives each new car the model of its level or, as often, that of the next.</summary>
public sealed class CarViewSystem : IRunSystem
{
    private readonly Filter<CarProvider>.Without<CharacterViewInitedMarker> _filter = null!;

    public void Run()
    {
        foreach (var entity in _filter)
        {
            ref var car = ref entity.Get<CarProvider>();
            car.CurrentCarViewId = entity.Get<EntityLevelProvider>().Level + RandomStream.Cosmetic.Range(0, 2);

            var shown = Math.Max(0, Math.Min(car.CurrentCarViewId, car.CarViews.Count - 1));
            foreach (var (id, view) in car.CarViews)
                view.Main.SetActive(id == shown);
            entity.Add<CharacterViewInitedMarker>();
        }
    }
}
