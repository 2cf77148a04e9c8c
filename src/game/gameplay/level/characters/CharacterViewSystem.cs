/*
 * Shows one look per character and hides the others, then adds the marker that its own filter
 * leaves out, so a character is dressed only once.
 */
namespace Client;

public struct CharacterViewInitedMarker;

/// <summary>Gives each new character one of its looks, drawn at random.</summary>
public sealed class CharacterViewSystem : IRunSystem
{
    private readonly Filter<AnimatorProvider, CharacterViewProvider>.Without<CharacterViewInitedMarker> _filter = null!;

    public void Run()
    {
        foreach (var character in _filter)
        {
            var skins = character.Get<CharacterViewProvider>().Skins;
            // A position in the ordered dictionary: with three looks, a draw of 1 shows the second
            // and hides the other two.
            var chosen = RandomStream.Cosmetic.Range(0, skins.Count);
            foreach (var (index, (look, avatar)) in skins.Index())
            {
                look.SetActive(index == chosen);
                if (index == chosen)
                    character.Animator.Avatar = avatar;
            }

            character.Add<CharacterViewInitedMarker>();
        }
    }
}
