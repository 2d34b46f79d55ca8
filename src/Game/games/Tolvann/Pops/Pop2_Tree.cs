namespace tolvann;

/// <summary>The courtyard tree's close-up: the leaves over the key. Minimal: only what the courtyard's spots need.</summary>
public class Pop2_Tree : PopBase;
