/// <summary>The base of an element that is one line of text.</summary>
public abstract class BaseText : UIElement
{
    protected Label _text { get; private set; } = null!;

    protected abstract void Init();

    protected void UpdateText(string _value) => _text.Text = _value;

    protected override void Start()
    {
        _text = SceneObject.Get<Label>();
        Init();
    }
}
