namespace Nightjar.Testing;

public static partial class Walkthroughs
{
    private static Action<Harness>[] Outpost =>
    [
    ];
}
