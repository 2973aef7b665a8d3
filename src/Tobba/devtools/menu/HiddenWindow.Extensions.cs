/*
 * Finds the methods marked as items of the developers' menu by reflection and calls them.
 * FindExtensions has to run first, because ItemsOf and AttachExtensions read the sorted list that
 * it stores. AttachExtensions calls the items of one kind with the same arguments and counts the
 * successes. An item that throws is logged by TryCall and does not stop those after it.
 */
using System.Reflection;

namespace Qel;

public sealed partial class HiddenInformation
{
    public sealed partial class HiddenWindow : IComparer<HiddenWindow.Extension>
    {
        List<Extension> extensions = [];

        /// <summary>Lists the classes that may hold items. The game and its framework are one module.</summary>
        internal Func<Type[]> SearchedTypes { get; init; } = Game.Assembly.GetTypes;

        /// <summary>The highest priority comes first.</summary>
        public int Compare(Extension? x, Extension? y) => Nullable.Compare(y?.priority, x?.priority);

        void FindExtensions()
        {
            const string Failed = "Hidden menu search failed:";
            Type[] types = [];
            List<Extension> found = [];
            CatchedException.Guard(Failed, () => types = SearchedTypes());
            // IsPublic is false for nested types, even public ones, so an item must sit in a
            // top-level public class. Each class has its own guard.
            foreach (var type in types.Where(type => type is { IsPublic: true, IsClass: true }))
                CatchedException.Guard(Failed, () => found.AddRange(Extension.Of(type)));

            // Unlike List.Sort, this keeps equal items in the order in which they were found.
            extensions = [.. found.Order(this)];
        }

        /// <summary>
        /// Keeps the priority order and is evaluated anew on each enumeration.
        /// </summary>
        IEnumerable<Extension> ItemsOf(HiddenMenuExtension kind) => extensions.Where(item => item.type == kind);

        /// <returns>How many of the items returned normally.</returns>
        int AttachExtensions(HiddenMenuExtension kind, params object[] arguments) =>
            ItemsOf(kind).Count(item => item.TryCall(arguments, out _));

        /// <summary>A method that is marked as an item of the menu.</summary>
        public sealed record Extension(HiddenMenuExtension type, int priority, MethodInfo method)
        {
            /// <summary>
            /// These flags leave out inherited static methods, so an item is listed only under the
            /// class that declares it.
            /// </summary>
            public static IEnumerable<Extension> Of(Type owner) =>
                from method in owner.GetMethods(BindingFlags.Public | BindingFlags.Static)
                let mark = method.GetCustomAttribute<HiddenMenuExtensionAttribute>()
                where mark is not null
                select new Extension(mark.type, mark.priority, method);

            public bool TryCall(object[] arguments, out object? result)
            {
                try
                {
                    // DoNotWrapExceptions brings the item's own exception to the catch, not a
                    // TargetInvocationException around it. Arguments that do not match the
                    // method's parameters also throw here, and so count as a failed item.
                    result = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
                    return true;
                }
                catch (Exception failure)
                {
                    LogAttachFailed(failure);
                    result = null;
                    return false;
                }
            }

            void LogAttachFailed(Exception failure) =>
                Log.Failure(
                    new InvalidOperationException(
                        $"Hidden menu attach {type} extension failed. Target: {method.DeclaringType?.FullName}.{method.Name}",
                        failure
                    )
                );
        }
    }
}
