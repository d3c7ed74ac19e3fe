using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>Chainable steps that bring a widget to life. They come after it has been placed.</summary>
public static class WidgetMotion
{
    extension(Widget a_widget)
    {
        /// <summary>Floats gently up and down. A phase, from 0 to 1, keeps neighbours out of step.</summary>
        public Widget Bobbing(float a_height, float a_phase = 0)
        {
            var rest = a_widget.AnchoredPosition;
            return a_widget.With(new Motion(2.6f, a_phase, time =>
                a_widget.AnchoredPosition = rest + new Vector2(0, a_height * float.SinPi(2 * time))));
        }

        /// <summary>Bounces like a ball, leaning left and right by turns.</summary>
        public Widget Hopping(float a_height, float a_phase = 0)
        {
            var rest = a_widget.AnchoredPosition;
            return a_widget.With(new Motion(1.5f, a_phase, time =>
            {
                var swing = float.SinPi(2 * time);
                a_widget.Tilted(7 * swing).AnchoredPosition = rest + new Vector2(0, a_height * MathF.Abs(swing));
            }));
        }

        public Widget Spinning() => a_widget.With(new Motion(24, 0, time => a_widget.Tilted(-360 * time)));

        public Widget Twinkling(float a_phase)
        {
            a_widget.Its(out Graphic graphic);
            var color = graphic.Color;
            return a_widget.With(new Motion(3, a_phase, time =>
                graphic.Color = color.Faded(0.6f + 0.4f * float.SinPi(2 * time))));
        }

        /// <summary>Waits out of sight, a distance from its place, until it is told to slide in.</summary>
        public Widget Sliding(float a_x, float a_y, out UIShowHideElement o_slide)
        {
            var shown = a_widget.AnchoredPosition;
            o_slide = new UIShowHideElement
            {
                bMove = true,
                ShownPosition = shown,
                HiddenPosition = a_widget.Shifted(a_x, a_y).AnchoredPosition,
                Duration = 0.45f,
                Ease = Ease.OutCirc,
            };
            return a_widget.With(o_slide);
        }

        /// <summary>Arranges it one way in a wide window and another in a narrow one.</summary>
        public Widget Adapting(Action<Widget> a_wide, Action<Widget> a_narrow) =>
            a_widget.With(new WindowShape(isNarrow => (isNarrow ? a_narrow : a_wide)(a_widget)));
    }
}
