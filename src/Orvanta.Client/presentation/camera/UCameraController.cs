using Orvanta.Logic.UI.InGame;

namespace Orvanta.Logic.Implementations;

/// <summary>Moves the camera of a match, for the player and for the rules. This file has the player's part.</summary>
public sealed partial class UCameraController : SceneSingleton<UCameraController>, ICameraController
{
    public const float StartingOrthoSize = 10;
    public const float ScreenMaxBound = 10;
    public const float MinZoom = 1, MaxZoom = 30;

    private const float MouseWheelZoomSpeed = -2, WheelDeadZone = 0.01f;
    private const float KeyboardScrollSpeed = 10, KeyboardZoomSpeed = 4;

    private Camera _mainCam => Sibling<Camera>();

    /// <summary>Lets a drag move the scene's camera, and a pinch zoom it.</summary>
    public static void Obey(Gestures gestures)
    {
        gestures.Pinched += scale => Instance.ScaleMultiplicatively(scale);
        gestures.LongPressMoved += movement => Instance.TranslatePixels(movement.X, -movement.Y);
    }

    /// <summary>Half the view along the longer side of the screen.</summary>
    public float GetMajorScreenDimension() => _mainCam.HalfHeight * Math.Max(Screen.Aspect, 1);

    public void SetMajorScreenDimension(float size)
    {
        size = Math.Clamp(size, MinZoom, MaxZoom);
        if (Screen.Aspect > 1)
            SetHalfWidth(size);
        else
            _mainCam.HalfHeight = size;
    }

    public void SetHalfWidth(float size) => _mainCam.HalfHeight = size / Screen.Aspect;

    public void ScaleMultiplicatively(float scale) => SetMajorScreenDimension(GetMajorScreenDimension() / scale);

    /// <summary>Moves the camera, unless that would take it too far from the board.</summary>
    public bool Translate(Vector3 delta)
    {
        var target = Position + delta;
        if (Math.Abs(target.X) > ScreenMaxBound || Math.Abs(target.Y) > ScreenMaxBound)
            return false;
        Position = target;
        return true;
    }

    /// <summary>Lets the board follow a finger that has moved so many pixels rightward and upward.</summary>
    public void TranslatePixels(float dx, float dy) => Translate(-PixelsToWorldVector(dx, dy).WithZ());

    public Vector2 PixelsToWorldVector(float pixelsX, float pixelsY) =>
        new Vector2(pixelsX, pixelsY) / _mainCam.PixelsPerUnit;

    /// <summary>Half the view's width and height.</summary>
    public Vector2 CameraOrthographicSize() => new Vector2(Screen.Aspect, 1) * _mainCam.HalfHeight;

    protected override void OnWake()
    {
        Current?.Detach();
        base.OnWake();
    }

    protected override void OnStart() => SetMajorScreenDimension(StartingOrthoSize);

    protected override void OnUpdate()
    {
        var pan = new Vector3(Input.Axis("CameraMoveHorizontal"), Input.Axis("CameraMoveVertical"), 0);
        Translate(pan * KeyboardScrollSpeed * Time.Delta);

        var zoom = -Input.Axis("CameraZoom") * KeyboardZoomSpeed * Time.Delta;
        var wheel = Input.Axis("Mouse ScrollWheel");
        if (Math.Abs(wheel) > WheelDeadZone && Scene.Find<ChooseTeamMenu>() is not { IsRunning: true })
            zoom += wheel * MouseWheelZoomSpeed;
        if (zoom != 0)
            SetMajorScreenDimension(GetMajorScreenDimension() + zoom);

        if (_scrollingToTarget)
            _scrollingToTarget = TryPanStep();
    }
}
