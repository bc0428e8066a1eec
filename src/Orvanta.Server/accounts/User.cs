namespace Orvanta.Server;

/// <summary>A player, as others see them.</summary>
internal sealed record User(string Id, string Name, double Rating)
{
    public static User Read(Row row) => new(row.Get<string>("id"), row.Get<string>("name"), row.Get<double>("rating"));
}
