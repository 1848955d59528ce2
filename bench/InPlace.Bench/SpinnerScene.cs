/*
 * Fills a world with spinners that turn and pulse on their own, plus one census that looks them
 * all up again every frame. Build only creates the objects; the work happens in the Update
 * methods, so the cost of a frame grows with the count.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Tweens;

namespace InPlace.Bench;

/// <summary>A scene of spinners and one census that counts them every frame.</summary>
internal static class SpinnerScene
{
    public static void Build(World world, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var o = world.CreateObject("spinner");
            // Rows of 100, 0.05 apart: spinner 250 sits at x 2.5, y 0.1.
            o.Transform.Position = new Vector3(i % 100 * 0.05f, i / 100 * 0.05f, 0f);
            o.AddComponent<Spinner>().Phase = i;
        }

        world.CreateObject("census").AddComponent<Census>();
    }

    private sealed class Spinner : Behaviour
    {
        private Tween _pulse;
        private bool _grow;

        public int Phase { get; set; }

        protected override void Update()
        {
            var e = Transform.LocalEulerAngles;
            Transform.LocalEulerAngles = e with { Z = e.Z + (Time.DeltaTime * 90f) };
            if (!_pulse.IsActive)
            {
                _grow = !_grow;
                var s = _grow ? 1.2f : 1f;
                // Lasts 0.5 to 1.1 seconds by Phase, so neighbours drift apart instead of all
                // starting tweens on one frame; Phase 9 gives 0.7.
                _pulse = Transform.ScaleTo(new Vector3(s, s, 1f), 0.5f + (Phase % 7 * 0.1f));
            }
        }
    }

    private sealed class Census : Behaviour
    {
        public int Seen { get; private set; }

        protected override void Update()
        {
            var seen = 0;
            foreach (var s in FindObjectsOfType<Spinner>())
            {
                if (s.IsActiveAndEnabled)
                {
                    seen++;
                }
            }

            Seen = seen;
        }
    }
}
