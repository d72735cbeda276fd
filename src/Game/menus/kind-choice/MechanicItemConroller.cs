/// <summary>One kind's tile, whose outline tells whether the kind is on offer.</summary>
public sealed class MechanicItemConroller : Component
{
    public Status currentStatus;
    public Node? activeGameObject;
    public Node? disabledGameObject;
    public required Node outlineGameObject;
    public Color activeColor = Color.White;
    public Color disabledColor = Color.Rgb(0xB4B4B4);
    public string nameOfMechanics = "";

    public enum Status
    {
        Active,
        Disabled,
    }

    public void SetStatus(Status status)
    {
        // Any value other than Disabled is stored as Active, and the colour below follows the same
        // test.
        currentStatus = status == Status.Disabled ? status : Status.Active;
        outlineGameObject.Image.Color = status == Status.Disabled ? disabledColor : activeColor;
    }

    public Status GetStatus() => currentStatus;

    /// <summary>
    /// Takes the outline's colour at this moment as the active one, so a disabled tint must not be
    /// on it yet.
    /// </summary>
    protected override void Start() => activeColor = outlineGameObject.Image.Color;
}
