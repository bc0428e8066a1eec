/*
 * Changes the renderer's material and sprite once, as the object wakes, so low-spec mode has to be
 * on by then to have an effect.
 */
namespace Orvanta.Logic.Settings;

/// <summary>Gives the sprite on its object a plainer look in low-spec mode.</summary>
public sealed class LowSpecModeMaterialSwitcher : Component
{
    public Material? lowSpecModeMaterial { get; init; }
    public Sprite? lowSpecModeSprite { get; init; }

    protected override void OnWake()
    {
        if (!ClientSettings.Get(ClientSettings.LowSpecMode))
            return;
        if (SceneObject.Find<SpriteRenderer>() is not { } picture)
        {
            Log.Error("LowSpecModeMaterialSwitcher: Can't find SpriteRenderer to affect");
            return;
        }
        // A replacement left null keeps what the picture already has, so either can be given
        // alone.
        picture.Material = lowSpecModeMaterial ?? picture.Material;
        picture.Sprite = lowSpecModeSprite ?? picture.Sprite;
    }
}
