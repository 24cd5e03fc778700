using Ostrel.UI;

namespace Hangtime.Game;

/// <summary>
/// Other ways to watch the run: the player picks a view on the play menu and switches it on, and the run is seen
/// through it from the start. View -1 is the gameplay camera itself.
/// </summary>
public sealed class TVCamerasController : Component
{
    /// <summary>The gameplay camera, where a cycle of the views ends.</summary>
    public const int GameplayView = -1;

    // The choice is the player's, so it outlasts the reload before every run.
    private static int chosenView;
    private static bool chosenOn;

    public Vector3[] cameraDeltaPos = [];
    public bool[] lerp = [];
    public float[] lerpSpeed = [];

    /// <summary>Text keys of the views' names.</summary>
    public string[] cameraName = [];

    /// <summary>One for each view, or none: what is seen before that view alone, such as a dashboard before a seat.</summary>
    public SceneObject?[] viewOverlays = [];

    public int currentCameraIndex;
    public TVCamera? tvCamera;
    public Toggle? toggle;
    public Label? cameraNameText;

    private GameManager? game;

    private int ViewCount => cameraDeltaPos.Length;

    private bool IsView(int index) => index >= 0 && index < ViewCount;

    public void HandleStartGameplay()
    {
        if (toggle is { IsOn: true } && IsView(currentCameraIndex))
        {
            tvCamera?.Owner.Active = true;
            ApplyTVCamera();
        }
    }

    public void ApplyTVCamera()
    {
        if (!IsView(currentCameraIndex) || tvCamera is null)
            return;
        CameraMove.Instance?.Cam.Enabled = false;
        int i = currentCameraIndex;
        tvCamera.SetCamera(lerp.ElementAtOrDefault(i), cameraDeltaPos[i], lerpSpeed.ElementAtOrDefault(i));
        ShowOverlayOf(i);
    }

    public void SwitchCamera()
    {
        currentCameraIndex = ViewCount == 0 ? 0 : (Math.Max(currentCameraIndex, GameplayView) + 1) % ViewCount;
        chosenView = currentCameraIndex;
        ShowName();
    }

    /// <summary>Cycles every view at once and then back to the gameplay camera.</summary>
    public void SwitchCameraInEditor()
    {
        currentCameraIndex++;
        if (currentCameraIndex >= ViewCount)
        {
            currentCameraIndex = GameplayView;
            tvCamera?.cam?.Enabled = false;
            tvCamera?.Enabled = false;
            CameraMove.Instance?.Cam.Enabled = true;
            ShowOverlayOf(GameplayView);
            return;
        }
        tvCamera?.Enabled = true;
        ApplyTVCamera();
    }

    /// <summary>Stops listening for run starts; named apart from the engine's own Destroy, which would remove the component.</summary>
    public void StopListening()
    {
        if (game.Alive() is { } found)
            found.OnGameplayStart -= HandleStartGameplay;
    }

    protected override void OnCreate()
    {
        currentCameraIndex = IsView(chosenView) ? chosenView : 0;
        game = GameManager.Instance;
        game?.OnGameplayStart += HandleStartGameplay;
        if (toggle is not null)
        {
            toggle.SetSilently(chosenOn);
            toggle.Changed.Add(on => chosenOn = on);
        }
        ShowName();
        ShowOverlayOf(GameplayView);
    }

    protected override void OnDestroy() => StopListening();

    private void ShowOverlayOf(int view)
    {
        for (int i = 0; i < viewOverlays.Length; i++)
            viewOverlays[i]?.Active = i == view;
    }

    private void ShowName()
    {
        if (IsView(currentCameraIndex) && currentCameraIndex < cameraName.Length)
            cameraNameText?.SetText(cameraName[currentCameraIndex]);
    }
}
