/*
 * Shows on the bush itself that the player is inside: it fades and plays its particles on a
 * HideZoneRequest, and goes back on an UnhideZoneRequest. PlayerCharacterTriggerSystem puts these
 * requests on bush and player alike; this system consumes the bush's, PlayerHideZoneSystem the
 * player's. HidedMarker on the bush records that it is occupied, and PlayerHideZoneSystem reads it
 * to see whether another bush still hides the player.
 */
namespace Client;

/// <summary>A bush rustles and turns see-through while the player is in it.</summary>
public sealed class HideZoneSystem : IRunSystem
{
    private const float OccupiedAlpha = 0.45f;
    private const float FadeSeconds = 0.2f;

    private readonly Filter<HideZoneProvider, HideZoneRequest>.Without<HidedMarker> _enterFilter = null!;
    private readonly Filter<HideZoneProvider, UnhideZoneRequest> _leaveFilter = null!;

    public void Run()
    {
        foreach (var bush in _enterFilter)
        {
            Fade(bush, OccupiedAlpha);
            bush.Get<HideZoneProvider>().BushVFX.Play();
            bush.Delete<HideZoneRequest>();
            bush.Add<HidedMarker>();
        }

        foreach (var bush in _leaveFilter)
        {
            bush.Delete<UnhideZoneRequest>();
            // Tested after the delete and not in the filter, so a bush that was not marked
            // occupied still loses its request.
            if (!bush.Has<HidedMarker>())
                continue;

            bush.Get<HideZoneProvider>().BushVFX.Stop();
            Fade(bush, 1f);
            bush.Delete<HidedMarker>();
        }
    }

    private static void Fade(Entity bush, float alpha)
    {
        foreach (var model in bush.Get<HideZoneProvider>().BushModelMeshRenderer)
        {
            var material = model.Material;
            Tween.Color(model.Transform, material.Color, material.Color.WithAlpha(alpha), FadeSeconds, color => material.Color = color);
        }
    }
}
