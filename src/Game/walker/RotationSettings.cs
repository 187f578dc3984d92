namespace Creakhouse.Game.Walker;

/// <summary>
/// How the character turns: towards where it walks, or with the look yaw. The two choices exclude each
/// other, so switching one on switches the other off.
/// </summary>
public sealed class RotationSettings
{
    private float rotationSmoothing = 15f;
    private bool orientRotationToMovement = true;
    private bool useControlRotation;

    public float RotationSmoothing { get => rotationSmoothing; set => rotationSmoothing = value; }

    public bool OrientRotationToMovement
    {
        get => orientRotationToMovement;
        set
        {
            orientRotationToMovement = value;
            if (value) useControlRotation = false;
        }
    }

    public bool UseControlRotation
    {
        get => useControlRotation;
        set
        {
            useControlRotation = value;
            if (value) orientRotationToMovement = false;
        }
    }
}
