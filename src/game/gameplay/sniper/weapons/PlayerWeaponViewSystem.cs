/*
 * Swaps the player's weapon model by switching the knife and the rifle on and off. A player
 * without InitedWeaponMarker gets the knife and the marker, so this happens once; a later
 * TakeSnipeRifleRequest gives the rifle to marked players. The switch also decides which muzzle
 * WeaponProvider.ActiveMuzzle finds.
 */
namespace Client;

public struct InitedWeaponMarker;

public struct TakeSnipeRifleRequest;

/// <summary>The player carries the knife until they take up the rifle.</summary>
public sealed class PlayerWeaponViewSystem : IRunSystem
{
    private readonly Filter<SniperProvider, WeaponProvider>.Without<InitedWeaponMarker> _filter = null!;
    private readonly Filter<SniperProvider, WeaponProvider, InitedWeaponMarker> _snipefilter = null!;
    private readonly Filter<TakeSnipeRifleRequest> _startSnipeRequestfilter = null!;

    public void Run()
    {
        foreach (var player in _filter)
        {
            Hold(player, WeaponType.Knife);
            player.Add<InitedWeaponMarker>();
        }

        foreach (var request in _startSnipeRequestfilter)
        {
            foreach (var player in _snipefilter)
                Hold(player, WeaponType.SnipeRifle);
            request.Delete<TakeSnipeRifleRequest>();
        }
    }

    private static void Hold(Entity player, WeaponType weapon)
    {
        // Both models are set on each call, so the dictionary needs an entry for the knife and for
        // the rifle.
        var models = player.Get<WeaponProvider>().WeaponDictionary;
        models[WeaponType.Knife].SetActive(weapon == WeaponType.Knife);
        models[WeaponType.SnipeRifle].SetActive(weapon == WeaponType.SnipeRifle);
    }
}
