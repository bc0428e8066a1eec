using Microsoft.Data.Sqlite;

namespace Orvanta.Server;

/// <summary>The current row of a query, read by the names of its columns.</summary>
internal readonly struct Row(SqliteDataReader reader)
{
    public T Get<T>(string column) => reader.GetFieldValue<T>(reader.GetOrdinal(column));

    public T? Optional<T>(string column) where T : struct => reader[column] is DBNull ? null : Get<T>(column);

    /// <summary>A column that holds a record's text.</summary>
    public T? Record<T>(string column) => JsonSerializer.Deserialize<T>(Get<string>(column));
}
