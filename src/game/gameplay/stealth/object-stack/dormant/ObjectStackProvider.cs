/// <summary>A block of slots that objects are piled into.</summary>
public struct ObjectStackProvider
{
    public int Rows;
    public int Columns;
    public int ObjectsInColumn;

    /// <summary>The spacing of columns (X), levels (Y) and rows (Z).</summary>
    public Vector3 ObjectsOffset;

    public List<Transform> Grid;
    public int Capacity;
    public List<Entity> Objects;
}

public sealed class ObjectStackMonoProvider : MonoProvider<ObjectStackProvider>;

/// <summary>On an object: the stack it belongs to. The copy shares the stack's lists.</summary>
public struct ObjectCurrentStack
{
    public ObjectStackProvider Stack;
}

public struct StackObject;

public struct GoToStackObject;

public struct GoFromStackObject
{
    public Transform To;
}
