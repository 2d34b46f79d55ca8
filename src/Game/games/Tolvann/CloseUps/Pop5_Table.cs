namespace tolvann;

/// <summary>The study's table close-up: no behaviour of its own; what lies on it are scene spots.</summary>
public class Pop5_Table : PopBase;
