/*
 * Turns the codes raised by LocalAccounts.Checked into steps: enter the game, log out, or do
 * nothing. InitSDK has to run before StartCheckCompliance, because a stored answer is reported
 * inside that very call and would go unheard without the subscription.
 */
using System.Diagnostics;

namespace Harvengard.Game.Frontend;

/// <summary>Acts on the results of the age check. Only a pass lets the player in, and is kept in the run's preferences.</summary>
public sealed class GameSDKManager(GlobalManager run, LocalAccounts accounts, Action enterGame)
{
    public bool hasInit { get; private set; }

    public bool hasCheckedCompliance { get; private set; }

    public void InitSDK()
    {
        // A second subscription would run the callback twice for one result, and so call enterGame
        // twice.
        if (hasInit)
            return;
        accounts.Checked += ComplianceCallback;
        hasInit = true;
    }

    public void StartCheckCompliance(string userIdentifier)
    {
        // Cleared before the check starts, since StartCheck may report a pass, and set this to
        // true, before it returns.
        hasCheckedCompliance = false;
        accounts.StartCheck(userIdentifier);
    }

    private void ComplianceCallback(int code, string message)
    {
        switch (code)
        {
            case LocalAccounts.Passed:
                hasCheckedCompliance = true;
                run.Storage.UpdateDataForString("Login", "TShiMing");
                enterGame();
                break;
            case 1000 or LocalAccounts.SwitchedAccount or 9002:
                accounts.LogOut();
                break;
            // Nothing changes here: the account stays logged in, and the login scene shows the
            // message from its own handler.
            case LocalAccounts.UnderAge or 1200:
                break;
            default:
                Trace.TraceInformation("其他可选回调");
                break;
        }
    }
}
