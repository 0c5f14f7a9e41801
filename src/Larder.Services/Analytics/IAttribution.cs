namespace Larder.Services;

/// <summary>Takes the events that tell what a player was worth. A call is sent and forgotten: it never fails.</summary>
public interface IAttribution
{
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
