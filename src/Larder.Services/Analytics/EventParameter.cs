namespace Larder.Services;

/// <summary>A named text or number that goes with an event.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string text) => (Name, Text) = (name, text);

    public EventParameter(string name, double number) => (Name, Number) = (name, number);

    public string Name { get; }

    /// <summary>The value, unless it is a <see cref="Number"/>.</summary>
    public string? Text { get; }

    public double Number { get; }
}
