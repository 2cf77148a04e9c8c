/// <summary>Marks a scene object; it has no behaviour.</summary>
public sealed class ShortcutManager : Component;
