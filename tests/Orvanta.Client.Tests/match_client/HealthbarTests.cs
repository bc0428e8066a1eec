/*
 * Checks how health and shield squares show damage that is foreseen and damage that is dealt. A
 * HealthbarCoordinator holds the numbers and drives the bars; the tests set the numbers, call
 * Init, and compare the rows as short strings made by Drawn. Previewed points blink until cleared,
 * while lost points drain for a while before they are empty, so the amount of time that is run
 * decides what a row shows.
 */
using Orvanta.Logic.UI.InGame;

namespace Orvanta.Client.Tests;

public sealed class HealthbarTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public HealthbarTests() => Healthbars.Register();

    public void Dispose() => _host.Dispose();

    // # full, . empty, ? blinking, x draining
    internal static string Drawn(Healthbar? row) => row is { SceneObject.Active: true }
        ? string.Concat(row.squares.Select(square => "#.?x"[(int)square.state]))
        : "";

    /// <summary>
    /// Damage of 3 against 3 health and 2 shield takes both shield squares and then one of health.
    /// Damage beyond what is left, 9 against 2, stops at the last point, and negative damage makes
    /// nothing blink.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2, "#??..", "")]
    [InlineData(3, 2, 3, "##?..", "??")]
    [InlineData(3, 2, 1, "###..", "#?")]
    [InlineData(2, 0, 9, "??...", "")]
    [InlineData(3, 2, -2, "###..", "##")] // a heal
    [InlineData(0, 0, 1, ".....", "")]
    public void A_preview_blinks_the_shield_first_until_it_is_cleared(
        int health, int shield, int damage, string healthRow, string shieldRow)
    {
        var (bars, bar) = FighterBar(health, shield);

        bars.PreviewDamage(damage);
        _host.Run(4);
        Assert.Equal((healthRow, shieldRow), (Drawn(bar.mainHealthbar), Drawn(bar.shieldBar)));

        bars.ClearPreviewDamage();
        // Clearing turns the blinking squares full again: a preview takes no points.
        Assert.Equal(healthRow.Replace('?', '#'), Drawn(bar.mainHealthbar));
    }

    [Fact]
    public void Lost_points_drain_on_every_display_before_the_board_bar_hides()
    {
        var (bars, bar) = FighterBar(health: 4, shield: 1);
        var portrait = FighterBar(health: 5, shield: 0).Bar;
        // The portrait starts with other values, 5 and 0, so that it can match the board bar only
        // by having copied it.
        portrait.Clone(bar);
        bars.miniPortrait = portrait;

        bars.PreviewDamage(5);
        // The real loss, 2 health and 1 shield, differs from the preview of 5 and must replace it:
        // no square blinks afterwards.
        bars.ShowDamage(2, 1);
        bars.HideEventually();
        // The drain ends between 0.9 and 1.1. Until then the hide that was asked for must wait;
        // afterwards it stops the board bar but not the portrait.
        _host.Run(0.9f);
        Assert.All([bar, portrait], it =>
            Assert.Equal(("##xx.", "x."), (Drawn(it.mainHealthbar), Drawn(it.shieldBar))));
        Assert.True(bar.IsRunning);

        _host.Run(0.2f);
        Assert.Equal(("##...", ""), (Drawn(portrait.mainHealthbar), Drawn(portrait.shieldBar)));
        Assert.Equal((false, true), (bar.IsRunning, portrait.IsRunning));
    }

    [Fact]
    public void A_bar_that_is_shown_again_while_it_drains_stays()
    {
        var (bars, bar) = FighterBar(health: 4, shield: 0);

        bars.ShowDamage(1, 0);
        bars.HideEventually();
        bars.Show();
        // Longer than the whole drain, so a hide that was still pending would have happened by
        // now.
        _host.Run(2);

        Assert.True(bar.IsRunning);
    }

    /// <summary>
    /// The lower row holds ten points and the upper one what goes beyond. A loss of 3 from 12 takes
    /// the upper 2 and then 1 of the lower.
    /// </summary>
    [Theory]
    [InlineData(10, 3, "", "#######xxx")]
    [InlineData(12, 1, "#x", "##########")]
    [InlineData(12, 3, "xx", "#########x")]
    public void A_nexus_loses_its_upper_row_first(int health, int damage, string top, string bottom)
    {
        Scene.Add(Healthbars.OnBoard(Healthbars.ForNexus(out var bar), 0));
        var bars = new HealthbarCoordinator(bar) { MaxHealth = health, CurrHealth = health };
        bars.Init();

        bars.ShowDamage(damage, 0);

        Assert.Equal((top, bottom), (Drawn(bar.topHealthbar), Drawn(bar.bottomHealthbar)));
        // No time has been run: the number drops at once, and the squares follow by draining.
        Assert.Equal(health - damage, bars.CurrHealth);
    }

    private static (HealthbarCoordinator Bars, HealthbarController Bar) FighterBar(int health, int shield)
    {
        Scene.Add(Healthbars.OnBoard(Healthbars.ForFighter(out var bar), 0));
        var bars = new HealthbarCoordinator(bar)
        {
            MaxHealth = 5,
            CurrHealth = health,
            MaxShieldStrength = 2,
            CurrShieldStrength = shield,
        };
        // Init comes after the values are set, since the bars are drawn from them.
        bars.Init();
        return (bars, bar);
    }
}
