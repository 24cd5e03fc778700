namespace Ostrel.UI;

/// <summary>A window that answers the back key itself.</summary>
public interface IBackRequestHandler
{
    void ProcessBackRequest();
}
