namespace Orvanta.Server;

/// <summary>The logs that players export, kept in the table "logs" for the server's operator to read.</summary>
internal sealed class ClientLogs(Database database)
{
    private const int LongestLog = 256 << 10;
    private const int LogsKept = 100;

    /// <summary>Of a long log it keeps the end, where the problem is.</summary>
    public void Keep(User user, ExportLogsRequest export)
    {
        if (export.logEntries is not { } entries || entries.Exists(entry => entry is null))
            throw new Refusal("The log lacks its entries.");

        var text = string.Join('\n', entries.Select(e => $"{e.LogType}: {e.Message}\n{e.StackTrace}".TrimEnd()));
        database.Execute($"""
            INSERT INTO logs (user_id, received_at, text)
            VALUES ({user.Id}, {database.Now}, {text[Math.Max(0, text.Length - LongestLog)..]});
            DELETE FROM logs WHERE id <= last_insert_rowid() - {LogsKept}
            """);
    }
}
