namespace Nightjar.Engine;

/// <summary>An animator's values by id. Booleans and integers are kept as floats; nothing needs declaring.</summary>
internal sealed class AnimatorParameters
{
    private const int UsualCount = 8;

    private readonly Dictionary<int, float> _values = new(UsualCount);
    private readonly HashSet<int> _triggers = new(UsualCount);

    public float Get(int id) => _values.GetValueOrDefault(id);

    public void Set(int id, float value) => _values[id] = value;

    public bool IsTriggered(int id) => _triggers.Contains(id);

    public void Trigger(int id) => _triggers.Add(id);

    public void ResetTrigger(int id) => _triggers.Remove(id);

    public void ResetTriggers() => _triggers.Clear();

    public void Reset()
    {
        _values.Clear();
        _triggers.Clear();
    }
}
