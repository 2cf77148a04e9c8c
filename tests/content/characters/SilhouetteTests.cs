/*
 * Walks the player around a cart and a kiosk in a small level and reads from his renderers whether
 * he would show through what covers him.
 */
namespace Nightjar.Content.Tests;

public sealed class SilhouetteTests
{
    /// <summary>The camera looks from the south, so the player stands behind what lies south of him.</summary>
    [Fact]
    public void The_player_shows_through_what_hides_his_face_but_not_through_a_cart_that_he_stands_behind()
    {
        using var game = Harness.Start(level =>
        {
            level.Bounds((-10, -5), (10, 20));
            level.Ground(Surfaces.Plain(Color.White), (-40, -10), (40, 40));
            level.Player(at: (0, 0));
            level.Place(Market.IceCreamCart, (-3, 5));
            level.Place(Market.Kiosk, (3, 5));
        });
        var looks = game.Player.SceneObject.FindAllInChildren<SkinnedMeshRenderer>();

        // Waits a second after the walk so the renderers can settle, then asks that all of his
        // skinned renderers have the colour; a single one without it counts as not showing.
        bool ShowsThrough(Spot spot)
        {
            game.Walk(spot).Wait(1);
            return looks.TrueForAll(look => look.SeeThroughColor != null);
        }

        Assert.True(ShowsThrough((-3, 3.8)), "in front of the cart");
        Assert.False(ShowsThrough((-3, 5.95)), "behind the cart");
        Assert.True(ShowsThrough((3, 6.2)), "behind the kiosk");
    }
}
