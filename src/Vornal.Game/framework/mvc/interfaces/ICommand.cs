namespace Cordel.Interfaces;

/// <summary>An action made afresh for each notification of the name it is registered under.</summary>
public interface ICommand
{
    void Execute(INotification notification);
}
