namespace Orvanta.Logic.UI.InGame;

/// <summary>Lets its widget shine up briefly now and then.</summary>
public sealed class Glint : Component
{
    private const float PeriodSeconds = 2.5f;
    private const float Brightest = 0.55f;
    private const float Sharpness = 8;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() =>
        ((Widget)SceneObject).Alpha = Brightest * MathF.Pow(float.SinPi(Time.Now / PeriodSeconds), Sharpness);
}
