namespace Redoubt.Dev;

/// <summary>Short cuts to the end of a wave or of a battle, for looking at what follows.</summary>
public static class EndingDriving
{
    extension(Driver driver)
    {
        /// <summary>Wins at once, with just enough health left for a number of stars.</summary>
        public void WinWith(int stars)
        {
            var level = LevelManager.Instance.Required();
            level.Config.Health = (byte)(stars switch { 3 => level.Config.ThreeStars, 2 => level.Config.TwoStars, _ => 1 });
            level.Win();
            driver.Step();
        }

        public void LoseBattle()
        {
            var level = LevelManager.Instance.Required();
            level.Config.Health = 1;
            level.HealthLose();
            driver.Step();
        }

        /// <summary>
        /// Announces the end of each wave from the first up to <paramref name="lastWave"/>, without fighting them.
        /// </summary>
        public void PassWaves(int lastWave)
        {
            for (var index = 0; index < lastWave; index++)
            {
                WaveSpawner.Instance.Required()._currentWaveIndex = index;
                WaveSpawner.OnWaveEnded?.Invoke();
            }

            driver.Step();
        }
    }
}
