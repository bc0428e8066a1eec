namespace Orvanta.Logic.UI.InGame;

/// <summary>The dark screen before and after a match, which also tells a campaign level's objective.</summary>
public sealed class LoadingScreen : Component
{
    private const float FadeInStepSeconds = 0.1f;
    private const int FadeOutSteps = 5;
    private const float FadeOutStepSeconds = 0.07f;

    /// <summary>Fades together with the text that stands in it.</summary>
    public required Widget BlackBackgroundImg { get; init; }

    public required Label LoadingTxt { get; init; }

    /// <summary>What comes with an objective: the two sides, and the button that starts the level.</summary>
    public required Widget Briefing { get; init; }

    /// <summary>Tells how far the campaign has come.</summary>
    public required Label Mission { get; init; }

    public bool IsLoading { get; set; }

    public void SetActive(string text)
    {
        SetText(text);
        SceneObject.Active = true;
    }

    public void SetInactive() => SceneObject.Active = false;

    public void SetText(string text) => LoadingTxt.Text = text;

    public IEnumerator FadeIn(string text)
    {
        SetActive(text);
        yield return AnimationUtils.FadeInSteps(BlackBackgroundImg, FadeInStepSeconds);
    }

    public IEnumerator FadeOut()
    {
        SetActive("");
        Briefing.Active = false;
        for (var step = FadeOutSteps; step >= 0; step--)
        {
            BlackBackgroundImg.Alpha = (float)step / FadeOutSteps;
            yield return Wait.Seconds(FadeOutStepSeconds);
        }
        SetInactive();
    }
}
