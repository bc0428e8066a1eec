using Orvanta.Games.Responses;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>A row that shows a game by its map and the fighters of both sides.</summary>
public abstract class MobileEntryBase : Component
{
    public required EntryFace Face { get; init; }

    public GameEntry Entry { get; private set; } = new();

    /// <summary>Takes the game's id. With one, the row's button does this in place of asking the server.</summary>
    public Action<string>? PlayBtnAction { get; set; }

    /// <exception cref="ArgumentException">The entry names a map or a fighter that there is no picture of.</exception>
    public void Load(GameEntry entry)
    {
        Entry = entry;
        var map = entry.mapLayout.MapName switch
        {
            MapName.AnchorageStation => Face.AnchorageStation,
            MapName.TheIcarus => Face.TheIcarus,
            MapName.TheKestrel => Face.TheKestrel,
            var other => throw new ArgumentException($"There is no skirmish map {other}."),
        };
        foreach (var picture in (SingleChildSelector[])[Face.AnchorageStation, Face.TheIcarus, Face.TheKestrel])
            picture.SceneObject.Active = picture == map;
        map.EnableChild(entry.mapLayout.layout);

        ShowPortraits(Face.MySprites, entry.mySprites ?? []);
        ShowPortraits(Face.TheirSprites, entry.theirSprites ?? []);
        InternalLoad(entry);
    }

    protected abstract void InternalLoad(GameEntry entry);

    private static void ShowPortraits(Widget container, List<SpriteEntry> sprites)
    {
        var half = (sprites.Count + 1) / 2;
        foreach (var (row, share) in container.Children.Zip([sprites[..half], sprites[half..]]))
        {
            var images = row.Children.OfType<Image>().ToList();
            foreach (var (i, sprite) in share.Index())
            {
                ArgumentNullException.ThrowIfNull(sprite);
                images[i].Sprite = FighterSprites.Get(sprite.team, sprite.color, sprite.offset);
                images[i].Active = true;
            }
        }
    }
}
