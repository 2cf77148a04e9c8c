using System.Globalization;
using System.Text.RegularExpressions;

namespace Client.DevTools.MyTools;

/// <summary>Small operations that many screens and systems share.</summary>
public static partial class Utility
{
    public const string SaveDataPathName = "SaveData";

    private const float ScrollSeconds = 0.1f;

    public static readonly Color enabledColor = Color.White;
    public static readonly Color disabledColor = Color.Clear;
    public static readonly Color halfAlpha = Color.White.WithAlpha(0.5f);
    public static readonly Color exploredAlpha = Color.White.WithAlpha(0.75f);
    public static readonly Color zeroAlpha = Color.White.WithAlpha(0f);

    public static CultureInfo ci => CultureInfo.GetCultureInfo("en-us");

    public static string GetDataPath() => Path.Combine(Runtime.Current.Host.DataDirectory, SaveDataPathName);

    /// <summary>The highest layer of a mask.</summary>
    public static int ToLayer(LayerMask mask) => BitOperations.Log2((uint)mask.Value);

    public static void ResetRigibodyVelocity(Rigidbody body) => body.Velocity = body.AngularVelocity = Vector3.Zero;

    /// <summary>Slides a list's content, which hangs from the top of its view, back to its first line.</summary>
    public static void ScrollToTop(CanvasRect content) =>
        content.Transform.TweenLocalPosition(content.Transform.LocalPosition.WithY(0f), ScrollSeconds);

    /// <summary>Where the main camera's ray through the pointer starts, moved onto the plane Z = 0.</summary>
    public static Vector3 MousePointInWorld() => Camera.Main!.ScreenToRay(Input.Pointer.Position).Origin with { Z = 0f };

    public static float GetHalfScreenWidth() => (int)Runtime.Current.ScreenSize.X / 2;

    /// <summary>The first run of digits in the text.</summary>
    public static int GetNumberFromString(string str) => int.Parse(Digits().Match(str).Value, CultureInfo.InvariantCulture);

    public static List<T> GetShuffleList<T>(IEnumerable<T> list)
    {
        var copy = list.ToList();
        Shuffle(copy);
        return copy;
    }

    public static void Shuffle<T>(IList<T> list) => Shuffle(list, RandomStream.Rules);

    /// <summary>Shuffles by the clock, leaving the game's random stream alone.</summary>
    public static void ShuffleArray<T>(T[] array) => Shuffle(array, new RandomStream(Time.Calendar.GetUtcNow().UtcTicks));

    private static void Shuffle<T>(IList<T> list, RandomStream random)
    {
        for (var index = 0; index < list.Count - 1; index++)
        {
            var other = random.Range(index, list.Count);
            (list[index], list[other]) = (list[other], list[index]);
        }
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
