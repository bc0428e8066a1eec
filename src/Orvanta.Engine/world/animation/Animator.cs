namespace Orvanta.Engine;

/// <summary>Plays the frames of a sheet on the sprite of its object, in a loop unless told otherwise.</summary>
public sealed class Animator : Timeline
{
    private const float UsualFps = 10;

    public Animator(SpriteSheet sheet) => (Sheet, Loop) = (sheet, true);

    public Animator(string path) : this(Assets.Sheet(path)) { }

    public SpriteSheet Sheet { get; set; }

    protected override float Seconds => Sheet.Frames.Length / (Sheet.Fps > 0 ? Sheet.Fps : UsualFps);

    protected override void Show()
    {
        var holder = Holder ?? throw new InvalidOperationException($"\"{SceneObject.Name}\" has no sprite to animate.");
        holder.Sprite = Sheet[Math.Min((int)(Progress * Sheet.Frames.Length), Sheet.Frames.Length - 1)];
    }
}
