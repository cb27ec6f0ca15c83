using Harvengard.Game.Map;

namespace Harvengard.Playtest;

/// <summary>What a player does on the strategic map.</summary>
public static class MapDriving
{
    extension(Driver driver)
    {
        public StrategicMap Map => ((MainGameSceneManager)driver.Scene).Map;

        /// <summary>Opens the map of the campaign in play, past the scenario's opening words.</summary>
        public Driver OpenMap() => driver.Load(SceneNames.MainGame).PastTheOpening();

        /// <summary>Closes the scenario's opening words, if they are shown.</summary>
        public Driver PastTheOpening() => driver.Scene.Find<GameStartTipPanelManager>() is null ? driver : driver.Click("开始征战");

        /// <summary>Brings a place into the middle of the screen and clicks it.</summary>
        public Driver Visit(Vector2 place)
        {
            driver.Scene.Camera.Position = place;
            return driver.ClickWorld(place);
        }
    }
}
