namespace Brimlock.Content;

/// <summary>A spent shell: its unseen body and its model.</summary>
public sealed record ShellKind(Template Body, Template Model);
