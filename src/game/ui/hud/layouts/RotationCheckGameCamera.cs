namespace Orvendale.Game;

/// <summary>Brings the camera closer while the screen lies on its side.</summary>
public sealed class RotationCheckGameCamera : Component
{
    // Half the height of the view, in hundreds of world units.
    const float PortraitSize = 5.7f;
    const float LandscapeSize = 3.4f;

    protected override void Update() =>
        Camera.Main.Zoom = Screen.Height / 200 / (Screen.Width < Screen.Height ? PortraitSize : LandscapeSize);
}
