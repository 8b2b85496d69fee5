namespace Mervix;

public static partial class Utils
{
    /// <summary>A moment on all three clocks. One that was never set reads the time since the start.</summary>
    public struct StopWatch
    {
        private float counter;
        private float unscaledCounter;
        private float realtimeCounter;

        public readonly float Timer => Clock.Time - counter;
        public readonly float UnscaledTimer => Clock.UnscaledTime - unscaledCounter;
        public readonly float RealtimeTimer => Clock.RealTime - realtimeCounter;

        public static StopWatch Create(float delay = 0) => default(StopWatch).Reset(delay);

        /// <summary>With a delay the timers start below zero, as a countdown.</summary>
        public StopWatch Reset(float delay = 0)
        {
            counter = Clock.Time + delay;
            unscaledCounter = Clock.UnscaledTime + delay;
            realtimeCounter = Clock.RealTime + delay;
            return this;
        }
    }
}
