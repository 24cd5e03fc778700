namespace Hangtime.Game;

/// <summary>The stored switch that mirrors the picture left to right, and the news that it changed.</summary>
public static class CameraMirrorController
{
    public const string CameraMirrorVerticalPrefs = "CameraMirrorVertical";
    private const int Unread = -1, Mirrored = 1;

    /// <summary>Flips x, which mirrors the picture about its vertical middle.</summary>
    public static readonly Matrix4x4 VerticalScaleMatrix = Matrix4x4.CreateScale(-1, 1, 1);

    private static int _cmve = Unread;

    public static event Action<bool>? CameraVerticallyMirrorEvent;

    public static bool CameraMirrorVerticalEnabled
    {
        get
        {
            if (_cmve == Unread)
                _cmve = App.Settings.GetInt(CameraMirrorVerticalPrefs, 0);
            return _cmve == Mirrored;
        }
        set
        {
            int stored = value ? Mirrored : 0;
            if (stored == _cmve)
                return;
            _cmve = stored;
            App.Settings.SetInt(CameraMirrorVerticalPrefs, stored);
        }
    }

    public static void FlipMirrorCameraInVertically()
    {
        CameraMirrorVerticalEnabled = !CameraMirrorVerticalEnabled;
        CameraVerticallyMirrorEvent?.Invoke(CameraMirrorVerticalEnabled);
    }
}
