namespace Client;

public static class Slots
{
    /// <summary>Switches on the first <paramref name="count"/> of a row of slots, and the rest off.</summary>
    public static void ShowFirst(this List<SceneObject> slots, int count)
    {
        for (var i = 0; i < slots.Count; i++)
            slots[i].SetActive(i < count);
    }
}
