using System.Diagnostics.CodeAnalysis;

namespace Kestrune.Content.Interface;

/// <summary>Chained calls that name a widget, fill it, give it components and hand it to whoever drives it.</summary>
public static class UiWiring
{
    extension<T>(T element)
        where T : UiElement
    {
        public T Named(string name)
        {
            element.Owner.Name = name;
            return element;
        }

        public T Containing(params IEnumerable<UiElement> children)
        {
            element.Owner.With(children.Select(child => child.Owner));
            return element;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            element.Owner.SetActive(false);
            return element;
        }

        /// <summary>Stores the widget in a field or variable without leaving the tree.</summary>
        public T As([NotNull] out T? reference) => reference = element;

        /// <summary>Stores the widget's object.</summary>
        public T AsObject(out SceneObject reference)
        {
            reference = element.Owner;
            return element;
        }

        /// <summary>Gives it a group, so that it can fade as a whole, and stores that.</summary>
        public T AsGroup(out UiGroup group)
        {
            group = element.Get<UiGroup>() ?? element.Owner.Add<UiGroup>();
            return element;
        }

        /// <summary>Adds a component to the widget's object.</summary>
        public T With(Component component)
        {
            element.Owner.Add(component);
            return element;
        }

        /// <summary>Authors a component on the widget's object: <c>.With((Fader fader) => ...)</c>.</summary>
        public T With<TComponent>(Action<TComponent> setUp)
            where TComponent : Component, new()
        {
            element.Owner.Author(setUp);
            return element;
        }

        /// <summary>Sets whatever has no chained call of its own.</summary>
        public T Set(Action<T> setUp)
        {
            setUp(element);
            return element;
        }
    }
}
