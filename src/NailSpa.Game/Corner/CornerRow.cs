using NailSpa.Platform;

namespace NailSpa.Game.Corner;

/// <summary>
/// One row of the grown-ups' corner: its node's name, its words (a name and a line under it) and what it does.
/// Three shapes: an on/off choice, a choice of one of several, and a button that does something.
/// </summary>
public abstract record CornerRow(string Name, string Label, string Note)
{
    /// <summary>An on/off choice: the whole row is its switch.</summary>
    public static CornerRow Switch(string name, string label, string note, Func<GrownUpChoices, bool> get, Action<GrownUpChoices, bool> set) =>
        new SwitchRow(name, label, note, get, set);

    /// <summary>One of several: a button a choice, the one chosen ticked (<paramref name="get"/> gives -1 for none yet).</summary>
    public static CornerRow Choice(string name, string label, string note, string[] options, Func<GrownUpChoices, int> get,
        Action<GrownUpChoices, int> set) => new ChoiceRow(name, label, note, options, get, set);

    /// <summary>A button with its words that does something (opens a page, say).</summary>
    public static CornerRow Action(string name, string label, string note, string button, Action<Engine> act) =>
        new ActionRow(name, label, note, button, act);
}

public sealed record SwitchRow(string Name, string Label, string Note, Func<GrownUpChoices, bool> Get, Action<GrownUpChoices, bool> Set)
    : CornerRow(Name, Label, Note);

public sealed record ChoiceRow(string Name, string Label, string Note, string[] Options, Func<GrownUpChoices, int> Get, Action<GrownUpChoices, int> Set)
    : CornerRow(Name, Label, Note);

public sealed record ActionRow(string Name, string Label, string Note, string Button, Action<Engine> Act) : CornerRow(Name, Label, Note);
