using System.ComponentModel;
using System.Globalization;

namespace Orvanta.Primitives;

/// <summary>Reads a square from its text, as a value or as a key. Only the two numbers matter.</summary>
public sealed class CoordsConverter : TypeConverter
{
    public override bool CanConvertFrom(ITypeDescriptorContext? context, Type sourceType) =>
        sourceType == typeof(string);

    public override object ConvertFrom(ITypeDescriptorContext? context, CultureInfo? culture, object value)
    {
        var text = (string)value;
        var (open, comma, close) = (text.IndexOf('('), text.IndexOf(','), text.IndexOf(')'));
        return open < comma && comma < close
            && int.TryParse(text[(open + 1)..comma], CultureInfo.InvariantCulture, out var x)
            && int.TryParse(text[(comma + 1)..close], CultureInfo.InvariantCulture, out var y)
            ? new Coords(x, y)
            : throw new FormatException($"\"{text}\" is not a square.");
    }
}
