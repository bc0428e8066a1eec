/*
 * Compares one board with low-spec mode off and on: the hazard's light, the material of the
 * cracks, the distant structures and the light of a shock effect must all differ.
 */
using Orvanta.Logic.VFX;
using Orvanta.Rules.Tests;

namespace Orvanta.Client.Tests;

public sealed class LowSpecTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Low_spec_mode_drops_glows_distant_structures_and_fitted_cracks(bool isOn)
    {
        using var play = new Play();
        // Set before the match opens, so that the board and its backdrop are made in the chosen
        // mode.
        ClientSettings.Set(ClientSettings.LowSpecMode, isOn);
        // Damaged cover d brings the cracks and b the hazard with its light.
        play.Open(new Board("A.db/X..."));
        var shock = Utils.QuickTemplate("VFX/ShockSquare");
        play.Host.Run(0.1f);

        var glow = Assert.Single(Scene.FindAll<UHazard>()).SceneObject.AllBelow<Light>().Single();
        var cracks = Assert.Single(Scene.FindAll<CoverDamageCracks>()).Sibling<SpriteRenderer>();
        Assert.Equal(!isOn, glow.Enabled);
        Assert.Equal(!isOn, cracks.Material is Cracking);
        Assert.Equal(!isOn, Scene.FindAll<SpriteRenderer>().Any(IsDistantStructure));
        Assert.Equal(isOn, shock.Get<Light>().Intensity == 1);
    }

    private static bool IsDistantStructure(SpriteRenderer picture) =>
        picture is { Layer: Layers.Backdrop, Order: DrawOrder.DistantStructures };
}
