/*
 * Checks two promises of the wire records: which pairs of GameEntry count as equal, and how a
 * LoginRequest is spelled in JSON. The entries are themselves read from short JSON snippets, so
 * each case names only the members that matter to it.
 */
using Orvanta.Auth.Requests;
using Orvanta.Games.Responses;

namespace Orvanta.Rules.Tests;

public class WireRecordTests
{
    [Theory]
    [InlineData("", "winnerIdx: 1, didTimeout: true, gameType: 'ranked'", true)]
    [InlineData("", "isMyTurn: true", false)]
    [InlineData("", "isLocal: true", false)]
    [InlineData("gameId: null", "gameId: null", false)]
    [InlineData("", "opponentName: 'Cy'", false)]
    [InlineData("", "mapLayout: {layout: 1}", false)]
    [InlineData("", "opponentName: null, mapLayout: {layout: 1}", true)]
    [InlineData("mySprites: [{}], theirSprites: []", "mySprites: [{offset: 2}], theirSprites: []", true)]
    [InlineData("mySprites: [{}], theirSprites: []", "mySprites: [{}], theirSprites: [{}]", false)]
    [InlineData("mySprites: [{}]", "mySprites: []", true)]
    [InlineData("mySprites: []", "", false)]
    [InlineData("theirSprites: []", "", false)]
    public void Two_entries_are_equal_where_one_row_serves_for_both(string ours, string theirs, bool equal)
    {
        // Equality is asked both ways round, so an Equals that holds in one direction only fails
        // the case.
        Assert.Equal((equal, equal), (Entry(ours).Equals(Entry(theirs)), Entry(theirs).Equals(Entry(ours))));

        // The case's members follow the defaults, so a repeated name wins: "gameId: null" replaces
        // 'G'.
        static GameEntry Entry(string members) =>
            JsonSerializer.Deserialize<GameEntry>($"{{gameId: 'G', myName: 'Ada', opponentName: 'Bo', {members}}}")!;
    }

    [Fact]
    public void A_sign_in_is_written_with_its_odd_names_and_its_bytes_as_text()
    {
        var login = new LoginRequest { iOSAuthObject = new() { publicKeyURL = "u", salt = [1, 2] } };

        // The bytes 1 and 2 become "AQI=" in Base64.
        Assert.Contains(
            """
            "iOSAuthObject":{"$id":"2","playerId":null,"displayName":null,"publicKeyURL":"u","timestamp":0,"salt":"AQI="
            """,
            JsonSerializer.Serialize(login));
    }
}
