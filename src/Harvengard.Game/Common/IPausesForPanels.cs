namespace Harvengard.Game.Common;

/// <summary>A scene whose clock the shared panels stop while they are open.</summary>
public interface IPausesForPanels
{
    void ZanTing();

    /// <summary>Clears away whatever the pause was for, and resumes.</summary>
    void CanHuiFu();
}
