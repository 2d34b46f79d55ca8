/// <summary>A source of the current time in Unix seconds.</summary>
public interface IServerTime
{
    long GetServerTime();
}
