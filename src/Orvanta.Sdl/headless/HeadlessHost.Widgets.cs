using Orvanta.Engine;

namespace Orvanta.Sdl;

public sealed partial class HeadlessHost
{
    /// <summary>Clicks the shown widget with this text or name, and throws if a player could not.</summary>
    public void Click(string textOrName) => Click(Widgets.Find(textOrName) ?? throw new InvalidOperationException(
        $"Nothing shows \"{textOrName}\". On the screen: {string.Join(" | ", Widgets.Texts)}"));

    /// <summary>Scrolls to a widget and clicks its middle, and throws if the click would land elsewhere.</summary>
    public void Click(Widget widget)
    {
        foreach (var view in widget.Lineage().Skip(1).OfType<ScrollView>())
            view.Reveal(widget);
        var middle = widget.ScreenArea.Center;
        if (!widget.IsReachable)
        {
            var cover = Widgets.At(middle)?.Lineage().Reverse()
                .Select(it => it.Name is "" ? it.GetType().Name : it.Name);
            throw new InvalidOperationException(
                $"A click on \"{widget}\" at {middle} would land on {string.Join('/', cover ?? ["no widget"])}.");
        }
        Click(middle);
    }
}
