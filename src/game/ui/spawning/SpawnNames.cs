namespace Orvendale.Game;

/// <summary>Fills a table from spawn kinds to template names.</summary>
static class SpawnNames
{
    static readonly string[] Colours = ["Red", "Orange", "Yellow", "Green", "Blue", "Purple"];

    extension(DictEnumKeyGenericVal<string> table)
    {
        /// <summary>Names <paramref name="first"/> and the kinds that follow it.</summary>
        public DictEnumKeyGenericVal<string> From(Enum first, params IEnumerable<string> names)
        {
            var value = Convert.ToInt32(first);
            foreach (var name in names)
                table.Add(value++, name);
            return table;
        }

        /// <summary>Names a colour family: the prefix and each colour's initial.</summary>
        public DictEnumKeyGenericVal<string> Lettered(Enum red, string prefix) =>
            table.From(red, Colours.Select(colour => prefix + colour[0]));

        /// <summary>Names a colour family: the prefix and each colour's word.</summary>
        public DictEnumKeyGenericVal<string> Worded(Enum red, string prefix) =>
            table.From(red, Colours.Select(colour => prefix + colour));

        /// <summary>Each kind of the range that has no name yet is named as the kind itself.</summary>
        public DictEnumKeyGenericVal<string> OwnNames<T>(T first, T last)
            where T : struct, Enum
        {
            for (var value = Convert.ToInt32(first); value <= Convert.ToInt32(last); value++)
                table.TryAdd(value, Enum.GetName(typeof(T), value)!);
            return table;
        }
    }
}
