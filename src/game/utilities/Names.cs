/*
 * Hands out a first name at random from a fixed list held in memory, with the choice left to the
 * RandomStream.Rules stream.
 */
namespace Client.DevTools.MyTools;

/// <summary>First names, for whoever needs one.</summary>
public static class Names
{
    /// <summary>
    /// Readonly protects the reference and not the contents: code that writes to an element changes
    /// it for all later callers. Adding, removing or moving entries can change which name a given
    /// draw yields. The list must not become empty, as there would be nothing to pick.
    /// </summary>
    public static readonly string[] names =
    [
        "Aaron", "Abigail", "Ada", "Adam", "Adrian", "Agnes", "Aisha", "Alan", "Albert", "Alice", "Amara", "Amelia", "Anders", "Andrea",
        "Anna", "Anton", "Arjun", "Arthur", "Astrid", "Aurora", "Barbara", "Beatrice", "Ben", "Bianca", "Boris", "Bruno", "Caleb",
        "Camila", "Carl", "Carmen", "Cecilia", "Chloe", "Clara", "Colin", "Connor", "Daisy", "Daniel", "Daria", "David", "Diana",
        "Diego", "Dmitri", "Dora", "Edgar", "Edith", "Elena", "Elias", "Ella", "Emil", "Emma", "Eric", "Esther", "Eva", "Farah",
        "Felix", "Fiona", "Frank", "Freya", "Gabriel", "George", "Gloria", "Grace", "Greta", "Hannah", "Harold", "Hassan", "Hazel",
        "Helen", "Henry", "Hugo", "Ian", "Ida", "Igor", "Ingrid", "Irene", "Isaac", "Ivan", "Jack", "Jasmine", "Javier", "Joan",
        "Jonas", "Julia", "Karen", "Karim", "Kate", "Keith", "Kenji", "Laura", "Leila", "Leo", "Liam", "Linda", "Lucas", "Lucy", "Luis",
        "Mabel", "Marco", "Maria", "Martin", "Maya", "Mei", "Milan", "Miriam", "Nadia", "Naomi", "Nathan", "Nina", "Noah", "Nora",
        "Olga", "Oliver", "Omar", "Oscar", "Pablo", "Paula", "Peter", "Philip", "Priya", "Quentin", "Rachel", "Rafael", "Ravi", "Rita",
        "Robert", "Rosa", "Ruth", "Samuel", "Sara", "Simon", "Sofia", "Stefan", "Stella", "Tara", "Teresa", "Thomas", "Tina", "Tobias",
        "Uma", "Ursula", "Vera", "Victor", "Viola", "Walter", "Wanda", "Wendy", "Willa", "Xavier", "Yara", "Yusuf", "Yvonne", "Zara",
    ];

    /// <summary>
    /// Nothing records the names already given, so two calls can return the same one; a caller that
    /// needs distinct names has to check for that itself.
    /// </summary>
    public static string GetRandom() => RandomStream.Rules.Pick(names);
}
