/// <summary>Lays out each stack's slots, and sends objects to and from them. The first slot stays empty.</summary>
public sealed class ObjectStackSystem : IInitSystem, IRunSystem
{
    /// <summary>
    /// Shared templates: each use makes a copy with its own Target.
    /// </summary>
    private static readonly VelocityMoving Stacking = new() { Speed = 1f, Accuracy = 1f };
    private static readonly VelocityMoving Unstacking = new() { Speed = 5f, Accuracy = 0.1f };

    private readonly GameData _gameData = null!;
    private readonly Filter<ObjectStackProvider> _stackFilter = null!;
    private readonly Filter<GoToStackObject> _arrivingFilter = null!;
    private readonly Filter<GoFromStackObject> _leavingFilter = null!;

    public void Init()
    {
        foreach (var stack in _stackFilter)
        {
            // Init replaces both lists, so a copy of the stack put into ObjectCurrentStack before
            // this would still refer to the old ones.
            stack.Get<ObjectStackProvider>().Objects = [];
            CreateStackGrid(stack);
        }
    }

    public void Run()
    {
        foreach (var item in _arrivingFilter)
        {
            Stack(item, item.Get<ObjectCurrentStack>().Stack);
            item.Delete<GoToStackObject>();
        }

        foreach (var item in _leavingFilter)
        {
            item.Add<StackObject>();
            // The item holds a copy of the stack, but its Objects list is the stack's own, so the
            // removal lowers the count that Stack reads.
            item.Get<ObjectCurrentStack>().Stack.Objects.Remove(item);
            item.Get<VelocityMoving>() = Unstacking with { Target = item.Get<GoFromStackObject>().To };
            item.Delete<GoFromStackObject>();
        }
    }

    /// <summary>A full stack turns the object away, and it stays where it is.</summary>
    private static void Stack(Entity item, ObjectStackProvider stack)
    {
        // Counting from 1 skips the first slot. In a grid of 8, the first object goes to slot 1
        // and the seventh to slot 7; the next would get 8 and is turned away before any component
        // or list is touched.
        var slot = stack.Objects.Count + 1;
        if (slot >= stack.Grid.Count)
            return;

        item.Add<StackObject>();
        stack.Objects.Add(item);
        item.Get<VelocityMoving>() = Stacking with { Target = stack.Grid[slot] };
    }

    private void CreateStackGrid(Entity entity)
    {
        ref var stack = ref entity.Get<ObjectStackProvider>();
        var slot = _gameData.StaticData.PrefabData.EmptyPrefab;
        stack.Grid = [];
        for (var row = 0; row < stack.Rows; row++)
        {
            for (var column = 0; column < stack.Columns; column++)
            {
                for (var level = 0; level < stack.ObjectsInColumn; level++)
                {
                    // Levels run fastest, then columns, then rows, so a column fills upwards
                    // before the next begins. With 2 columns of 3 levels, slot 4 is row 0, column
                    // 1, level 1. The offset is not turned with the stack.
                    var position = entity.Position + stack.ObjectsOffset * new Vector3(column, level, row);
                    stack.Grid.Add(slot.Instantiate(position, Quaternion.Identity, entity.Transform).Transform);
                }
            }
        }

        // Counts the first slot too, so it is one more than Stack will accept.
        stack.Capacity = stack.Columns * stack.Rows * stack.ObjectsInColumn;
    }
}
