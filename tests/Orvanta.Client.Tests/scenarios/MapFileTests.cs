/*
 * Checks how map files are looked up and loaded: all skirmish maps come keyed by the text forms of
 * their layouts, and each load gives maps of its own.
 */
namespace Orvanta.Client.Tests;

public sealed class MapFileTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_call_reads_the_nine_skirmish_maps_afresh_by_the_text_forms_of_their_layouts()
    {
        var maps = MapUtils.LoadAllMaps();
        Assert.Equal(MapLayout.All.Select(layout => layout.ToString()), maps.Keys);

        var chasm = maps["AnchorageStation-1"].GameMap;
        var square = chasm.allPositionsWithin.First();
        // Picks a terrain that the square doesn't have, a pit for a wall and a wall for anything
        // else. The second load can then show the change only if the two loads share a map.
        var changed = chasm.TerrainAt(square).terrainType == TerrainType.Wall ? TerrainType.Pit : TerrainType.Wall;
        chasm.SetTerrainAt(square, new Terrain(changed));

        Assert.NotEqual(changed, MapUtils.LoadAllMaps()["AnchorageStation-1"].GameMap.TerrainAt(square).terrainType);
    }

    [Fact]
    public void A_map_is_found_by_its_name_and_number_and_a_layout_without_a_file_fails()
    {
        // Only the third value differs from the tutorial layout, and it must play no part in
        // finding the file.
        var renamed = new MapLayout(MapName.Tutorial, 3, "Somewhere else");
        Assert.Equal(MapUtils.GetMapJSON(MapLayout.TutorialMaps[3]), MapUtils.GetMapJSON(renamed));

        Assert.Throws<FileNotFoundException>(() => MapUtils.LoadMap(new MapLayout(MapName.AnchorageStation, 3, "")));
    }
}
