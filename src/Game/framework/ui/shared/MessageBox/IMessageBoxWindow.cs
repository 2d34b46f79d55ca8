/// <summary>A middle copy's message box window as its services reach it.</summary>
public interface IMessageBoxWindow
{
    MessageBoxCore Box { get; }
}
