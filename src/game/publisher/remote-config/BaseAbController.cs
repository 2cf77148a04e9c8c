namespace Client;

/// <summary>A piece of the interface that comes in numbered variants.</summary>
public abstract class BaseAbController : Component
{
    public abstract void ChangeInt(int objectNum);

    /// <summary>A number without a variant gets the first.</summary>
    protected static T? Variant<T>(List<T> variants, int number)
        where T : class => variants.ElementAtOrDefault(number) ?? variants.FirstOrDefault();
}
