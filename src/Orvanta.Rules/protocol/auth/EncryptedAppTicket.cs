namespace OrvantaDunmere.Auth;

/// <summary>The sign-in ticket of a desktop store.</summary>
public sealed class EncryptedAppTicket
{
    public byte[]? buffer
    {
        get;
        set => (field, length) = (value, (uint)(value?.Length ?? 0));
    }

    /// <summary>0 for an empty ticket.</summary>
    public uint length { get; set; }

    /// <summary>The bytes as a header carries them: "0A-FF-01".</summary>
    public override string ToString() => BitConverter.ToString(buffer ?? []);
}
