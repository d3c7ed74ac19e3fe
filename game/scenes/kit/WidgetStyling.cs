using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>Chainable steps that place and dress what <see cref="Ui"/> makes.</summary>
public static class WidgetStyling
{
    private const string ClickSoundId = "Click";

    extension(Widget a_widget)
    {
        /// <summary>Keeps it to an anchor of its parent, its near edges inset by the given distances.</summary>
        public Widget At(Anchor a_anchor, float a_x = 0, float a_y = 0)
        {
            a_widget.AnchorMin = a_widget.AnchorMax = a_anchor.Point;

            // A row learns its length later, so it hangs by its edge. All else pivots, and scales, about its middle.
            if (a_widget.Get<Layout>() is not null)
                a_widget.Pivot = a_anchor.Point;

            var edgeToPivot = (a_widget.Pivot - a_anchor.Point) * a_widget.OwnSize;
            a_widget.AnchoredPosition = edgeToPivot + a_anchor.Inward * new Vector2(a_x, a_y);
            return a_widget;
        }

        /// <summary>Moves it right and up from where it is.</summary>
        public Widget Shifted(float a_x, float a_y)
        {
            a_widget.AnchoredPosition += new Vector2(a_x, a_y);
            return a_widget;
        }

        /// <summary>Covers its parent, less a margin on every side.</summary>
        public Widget Filling(float a_margin = 0) => a_widget.Filling(a_margin, a_margin, a_margin);

        public Widget Filling(float a_sides, float a_top, float a_bottom)
        {
            (a_widget.AnchorMin, a_widget.AnchorMax) = (Vector2.Zero, Vector2.One);
            a_widget.AnchoredPosition = new Vector2(0, (a_bottom - a_top) / 2);
            return a_widget.Sized(-2 * a_sides, -a_top - a_bottom);
        }

        /// <summary>Takes its parent's width, less a margin at each end. Comes after <see cref="At"/>.</summary>
        public Widget Spanning(float a_margin = 0)
        {
            a_widget.AnchorMin = a_widget.AnchorMin with { X = 0 };
            a_widget.AnchorMax = a_widget.AnchorMax with { X = 1 };
            a_widget.OwnSize = a_widget.OwnSize with { X = -2 * a_margin };
            return a_widget;
        }

        public Widget Sized(float a_width, float a_height)
        {
            a_widget.OwnSize = new Vector2(a_width, a_height);
            return a_widget;
        }

        public Widget Scaled(float a_scale)
        {
            a_widget.LocalScale = new Vector3(a_scale);
            return a_widget;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public Widget Tilted(float a_degrees)
        {
            a_widget.LocalRotation = Quaternion.FromDegrees(new Vector3(0, 0, a_degrees));
            return a_widget;
        }

        public Widget Named(string a_name)
        {
            a_widget.Name = a_name;
            return a_widget;
        }

        /// <summary>Colours its image or its letters.</summary>
        public Widget Tinted(Color a_color)
        {
            a_widget.Its(out Graphic graphic);
            graphic.Color = a_color;
            return a_widget;
        }

        /// <summary>Its image keeps presses and the wheel from what lies behind.</summary>
        public Widget Blocking()
        {
            a_widget.Its(out Graphic graphic);
            graphic.BlocksPointer = true;
            return a_widget;
        }

        /// <summary>Makes it a button that gives under a press and ticks.</summary>
        public Widget Pressable() => a_widget.With(
            new Button(),
            new UIButtonAnimation { pressScalePerc = 0.93f, pressDurationSec = 0.08f, releaseScalePerc = 1.04f },
            new PlayAudio { onClickSound = ClickSoundId, type = Audio.ESFXType.UI });

        public Widget OnClick(Action a_action)
        {
            a_widget.Its(out Button button);
            button.Clicked += a_action;
            return a_widget;
        }

        /// <summary>Hands out one of its components, for a behaviour further on to refer to.</summary>
        public Widget Its<T>(out T o_component) where T : Component
        {
            o_component = a_widget.Get<T>() ?? throw new InvalidOperationException($"{a_widget} has no {typeof(T)}.");
            return a_widget;
        }
    }
}
