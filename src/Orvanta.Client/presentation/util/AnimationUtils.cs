namespace Orvanta.Logic.Utilities;

/// <summary>Small timed animations that views play on their own objects. Places are those within the parent.</summary>
public static class AnimationUtils
{
    public const float ShakeStepSeconds = 0.05f;
    private const float SmallShake = 1f / 12;
    private const int FadeSteps = 10;

    public static IEnumerator ShakeObject(SceneObject obj, int frames, float intensity) =>
        ShakeAround(obj, obj.LocalPosition, frames, intensity);

    /// <summary>Shakes an object round a place in its parent, so that it keeps up with a parent that moves.</summary>
    public static IEnumerator ShakeAround(SceneObject obj, Vector3 home, int frames, float intensity)
    {
        for (var i = 0; i < frames; i++)
        {
            obj.LocalPosition = home + Chance.InSphere() * intensity;
            yield return Wait.Seconds(ShakeStepSeconds);
        }
        obj.LocalPosition = home;
    }

    /// <summary>The same for a widget, whose units are the pixels of a square.</summary>
    public static IEnumerator ShakeObject(Widget widget, int frames, float intensity)
    {
        var home = widget.Offset;
        for (var i = 0; i < frames; i++)
        {
            widget.Offset = home + Vector2.Round(Chance.InCircle() * intensity * Sprite.PixelsPerUnit);
            yield return Wait.Seconds(ShakeStepSeconds);
        }
        widget.Offset = home;
    }

    public static IEnumerator SmallShakeObject(SceneObject obj, int frames) => ShakeObject(obj, frames, SmallShake);

    public static IEnumerator MoveSmoothly(SceneObject obj, Vector3 target, float time) => Move(obj, target, time);

    public static IEnumerator MoveUISmoothly(Widget widget, Vector2 target, float time)
    {
        var start = widget.Offset;
        foreach (var t in Progress(time))
        {
            widget.Offset = Vector2.Lerp(start, target, t);
            yield return null;
        }
        widget.Offset = target;
    }

    public static IEnumerator MoveRotateSquish(
        SceneObject obj, Vector3 target, float targetRotation, Vector3 targetScale, float time)
    {
        var (startRotation, startScale) = (obj.Rotation, obj.LocalScale);

        // A mirrored picture stays mirrored.
        if (targetScale.X > 0 != startScale.X > 0)
            targetScale.X = -targetScale.X;

        yield return Move(obj, target, time, t =>
        {
            obj.Rotation = Maths.LerpAngle(startRotation, targetRotation, t);
            obj.LocalScale = Vector3.Lerp(startScale, targetScale, t);
        });
    }

    /// <summary>Brings a widget up out of nothing, in ten steps.</summary>
    public static IEnumerator FadeInSteps(Widget widget, float stepSeconds)
    {
        for (var step = 0; step < FadeSteps; step++)
        {
            widget.Alpha = (float)step / FadeSteps;
            yield return Wait.Seconds(stepSeconds);
        }

        widget.Alpha = 1;
    }

    /// <summary>The share of a time that has passed, once for each frame, from 0 to just short of 1.</summary>
    public static IEnumerable<float> Progress(float time)
    {
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
            yield return elapsed / time;
    }

    private static IEnumerator Move(SceneObject obj, Vector3 target, float time, Action<float>? meanwhile = null)
    {
        var start = obj.LocalPosition;
        foreach (var t in Progress(time))
        {
            obj.LocalPosition = Vector3.Lerp(start, target, t);
            meanwhile?.Invoke(t);
            yield return null;
        }
        obj.LocalPosition = target;
    }
}
