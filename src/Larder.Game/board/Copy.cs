namespace Larder.Game;

/// <summary>Where on the board a copy of a kind lies. The debug log names a place by its number.</summary>
internal enum Whereabouts
{
    OnShow,
    Front,
    Back,
    Reserve,
    Stack,
}

/// <summary>One copy of a kind: a live item, or an entry of a list of templates. An item on show is both.</summary>
internal sealed record Copy(Whereabouts Place, DragedItem? Item = null, List<Template>? Entries = null);
