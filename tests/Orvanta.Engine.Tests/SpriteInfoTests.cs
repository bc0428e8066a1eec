/*
 * SpriteInfo.Parse is held against JsonSerializer here: both read the same text and must agree on
 * all four properties, for each sprite file in the assets folder and one awkward inline text.
 * Damaged text must end in a JsonException.
 */
using System.Text.Json;

namespace Orvanta.Engine.Tests;

public class SpriteInfoTests
{
    public static TheoryData<string> GameFiles => [.. Directory.GetFiles(Assets.Folder, "*" + SpriteInfo.Extension,
        SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Assets.Folder, file))];

    [Theory]
    [MemberData(nameof(GameFiles))]
    [InlineData("")]
    public void Each_sprite_file_reads_as_the_serializer_reads_it(string file)
    {
        // The inline text tries a capitalised name, an unknown nested property and a null.
        var text = file == "" ? """{"Frame":[2,3],"note":{"a":[1,{}]},"fps":0.5,"pivot":null,"border":[1,2,3,4]}"""
            : File.ReadAllText(Path.Combine(Assets.Folder, file));
        var expected = JsonSerializer.Deserialize<SpriteInfo>(text, JsonSerializerOptions.Web)!;
        var read = SpriteInfo.Parse(text);

        Assert.Equal(expected.Frame, read.Frame);
        Assert.Equal(expected.Fps, read.Fps);
        Assert.Equal(expected.Pivot, read.Pivot);
        Assert.Equal(expected.Border, read.Border);
    }

    /// <summary>
    /// The cases are a wrong root, wrong value types, a fraction in a frame, a cut-off text and
    /// trailing content.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("""{"frame": "big"}""")]
    [InlineData("""{"frame": [1.5, 2]}""")]
    [InlineData("""{"fps": true}""")]
    [InlineData("""{"pivot": [0, """)]
    [InlineData("""{"border": [1, 2]} {""")]
    public void A_damaged_file_is_a_json_error(string text) =>
        Assert.ThrowsAny<JsonException>(() => SpriteInfo.Parse(text));
}
