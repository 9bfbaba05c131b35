/*
 * Checks what the sensor and equaliser managers pass on from the simulated service. Each test
 * raises a callback or sets a value on the service, calls the manager where needed, and compares
 * events, returned values and log entries.
 */
using Quarv.Simulator.Service;
using Quarv.Testing;

namespace QuarvSDK.Tests;

/// <summary>The sensor and equaliser managers, which only applications use.</summary>
public sealed class SensorAndSoundTests : IDisposable
{
    private readonly Journey app = Journey.Stage();
    private readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The text is the sensor's id directly followed by the error's name, so 0 gives
    /// "0ERROR_SENSOR_STOP_FAILED". For the unnamed 4242 even the id is dropped.
    /// </summary>
    [Theory]
    [InlineData(0, SensorService.ERROR_SENSOR_STOP_FAILED, "0ERROR_SENSOR_STOP_FAILED")]
    [InlineData(-1, SensorService.ERROR_SENSOR_UNAVAILABLE, "-1ERROR_SENSOR_UNAVAILABLE")]
    [InlineData(SensorService.SENSORID_TYPE_PS_BACK, 4242, "")]
    public void A_sensor_error_is_named_after_the_sensor_and_an_unknown_one_is_empty(int sensor, int error, string text)
    {
        QuarvSensorManager.OnError += heard.Add;
        QuarvSensorAPI.SensorCallback.onError!(sensor, error);
        // The callback is raised directly on the API; the steps give the manager time to relay it.
        app.Step(2);

        Assert.Equal([text], heard);
    }

    [Fact]
    public void The_sensors_are_read_by_the_ids_that_the_service_gives_them()
    {
        var sensors = QuarvSensorManager.Instance!;
        app.Service.Sensors.AmbientLight = 120;

        Assert.Equal(
            (SensorService.SENSORID_TYPE_ALS_FRONT, SensorService.SENSORID_TYPE_PS_FRONT, SensorService.SENSORID_TYPE_PS_BACK, 120f),
            (sensors.SENSORID_TYPE_ALS_FRONT, sensors.SENSORID_TYPE_PS_FRONT, sensors.SENSORID_TYPE_PS_BACK,
                sensors.GetSensorData(sensors.SENSORID_TYPE_ALS_FRONT)));
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void The_equaliser_answers_only_a_service_of_level_nine_or_more(int apiLevel, bool answers)
    {
        var audio = QuarvAudioManager.Instance!;
        QuarvAudioManager.OnSuccess += command => heard.Add($"success {command}");
        // Set before the mode is requested, because the level decides whether the request is
        // carried out: 8 is refused and 9 is the lowest accepted.
        app.Service.Build.ApiLevel = apiLevel;

        audio.SetEqualizerMode(audio.MODE_MUSIC);
        app.Wait(0.2);

        // A refused request leaves the mode reading -1, raises no success event and logs the
        // advice to update instead.
        Assert.Equal(answers ? audio.MODE_MUSIC : -1, audio.GetEqualizerMode());
        Assert.Equal(answers ? 1 : 0, heard.Count);
        Assert.Equal(!answers, app.Engine.Logged("Audio Equalizer not supported!, Please update companion app!"));
        Assert.Equal(answers, app.Engine.Logged($"AudioEqualizer : Setting mode through manager {audio.MODE_MUSIC}"));
    }
}
