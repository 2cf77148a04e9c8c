namespace Nightjar.Engine;

/// <summary>An on-screen stick that appears wherever its rectangle is pressed.</summary>
public abstract class Joystick : Component, IPointerHandler
{
    public required CanvasRect Background { get; init; }

    /// <summary>A child of the background, anchored to its centre.</summary>
    public required CanvasRect Handle { get; init; }

    /// <summary>How far the handle travels from the centre, in canvas units.</summary>
    public float HandleRange { get; init; } = 100f;

    public bool IsPointerDown { get; private set; }

    /// <summary>
    /// Whether what it drives takes its direction at the moment. A stick held while it drives nothing keeps its press but is not drawn,
    /// and shows again under the pointer once it steers.
    /// </summary>
    public bool Steers
    {
        get;
        set
        {
            field = value;
            ShowRings();
        }
    } = true;

    /// <summary>No longer than 1.</summary>
    public Vector2 Direction { get; private protected set; }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    /// <summary>The background's centre, in pixels.</summary>
    private protected Vector2 Origin { get; private set; }

    /// <summary>Zeroes the direction until the pointer next moves.</summary>
    public void ResetDirection() => Direction = Vector2.Zero;

    /// <summary>Zeroes the direction and centres the handle.</summary>
    public void ResetPosition()
    {
        ResetDirection();
        Handle.AnchoredPosition = Vector2.Zero;
    }

    public virtual void OnPointerDown(Vector2 position)
    {
        Grab();
        MoveOrigin(position);
    }

    public abstract void OnPointerDrag(Vector2 position);

    public void OnPointerUp(Vector2 position) => Release();

    protected override void OnEnable() => Release();

    protected override void OnDisable() => Release();

    private protected static Vector2 ClampToUnit(Vector2 vector) => vector.LengthSquared() > 1 ? vector.Normalized() : vector;

    private protected void Grab()
    {
        IsPointerDown = true;
        ShowRings();
    }

    private protected void MoveOrigin(Vector2 pixel)
    {
        Origin = pixel;
        Background.MoveToPixel(pixel);
    }

    /// <summary>Moves the handle towards the pointer and returns how far it leans, from 0 to 1.</summary>
    private protected Vector2 LeanTowards(Vector2 pixel)
    {
        var lean = ClampToUnit((pixel - Origin) / (HandleRange * ScreenCanvas.PixelsPerUnit));
        Handle.AnchoredPosition = lean * HandleRange;
        return lean;
    }

    private void Release()
    {
        IsPointerDown = false;
        ResetPosition();
        ShowRings();
    }

    private void ShowRings() => Background.SceneObject.SetActive(IsPointerDown && Steers);
}
