using System.Runtime.CompilerServices;

namespace Larder.Engine;

/// <summary>An interpolated string of words and whole numbers that allocates nothing.</summary>
[InterpolatedStringHandler]
public ref struct NumberText(int literalLength, int formattedCount)
{
    private const int LongestNumber = 20;

    private DefaultInterpolatedStringHandler _text = new(literalLength, formattedCount);

    internal ReadOnlySpan<char> Letters => _text.Text;

    public void AppendLiteral(string words) => _text.AppendLiteral(words);

    // The framework's own method is generic, and boxes every number until the runtime has got round to optimising it.
    public void AppendFormatted(long number)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length);
        _text.AppendFormatted(digits[..length]);
    }

    internal void Clear() => _text.Clear();
}
