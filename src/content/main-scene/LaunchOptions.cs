using Client;

namespace Nightjar.Content;

/// <summary>How the game is started.</summary>
/// <param name="Mode">The application mode.</param>
/// <param name="Level">The level to start at in place of the saved one, both numbers from 0. Release mode ignores it.</param>
public sealed record LaunchOptions(AppMode Mode = AppMode.Release, (int Pack, int Index)? Level = null);
