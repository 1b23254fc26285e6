/*
 * Adds up what a set of stones gives, both as totals to compute with and as lines to display.
 * Setup feeds each stone through AddSetEffect, AddMainEffect and AddSubEffect. Main and sub
 * effects go to Datas and WeaponTypeDatasByMainSub under the stone's own weapon type, while set
 * bonuses go to Datas for all weapon types and to StoneSetIdValues. Setup only adds, so an
 * instance that is used again must be cleared first.
 */
using WeaponType = Quenmoor.Client.Units.UnitManager.WeaponType;

namespace Quenmoor.Client.Party;

public static partial class StoneEffect
{
    /// <summary>The bonuses of one set of stones: effects reach a stone's own weapon type, set bonuses reach all.</summary>
    public class DeckStoneEffect(Func<int, StoneManager.StoneMData> kindOf)
    {
        /// <summary>
        /// A kind gives no bonus below two stones, so this is also the count that index 0 of
        /// setValues stands for.
        /// </summary>
        private const int SmallestSet = 2;
        private static readonly WeaponType[] Weapons = Enum.GetValues<WeaponType>();

        public DeckStoneEffect()
            : this(kind => StoneManager.Instance.GetStoneData(kind)) { }

        /// <summary>One line of the effect list: the untruncated sum of a value type for a weapon type.</summary>
        public class MainSubEffect
        {
            public WeaponType weaponType;
            public StoneValueTypes valueType;
            public float value;
        }

        public OrderedDictionary<WeaponType, Effects> Datas { get; } = [];
        public OrderedDictionary<
            WeaponType,
            OrderedDictionary<StoneValueTypes, MainSubEffect>
        > WeaponTypeDatasByMainSub { get; } = [];
        public OrderedDictionary<StoneSetIds, float> StoneSetIdValues { get; } = [];
        /// <summary>
        /// One entry per stone, duplicates kept, because AddSetEffect counts a kind's stones here.
        /// </summary>
        public List<StoneSetIds> StoneSetEffectList { get; } = [];
        public List<StoneValueTypes> StoneMainEffectList { get; } = [];
        public List<StoneValueTypes> StoneSubEffectList { get; } = [];

        public static DeckStoneEffect Of(StoneManager.TStone[]? stones)
        {
            var effect = new DeckStoneEffect();
            effect.Setup(stones);
            return effect;
        }

        public void Setup(StoneManager.TStone[]? stones)
        {
            foreach (var stone in stones ?? [])
            {
                var weapon = (WeaponType)stone.weaponType;
                AddSetEffect((StoneSetIds)stone.mStoneId);
                AddMainEffect(weapon, (StoneValueTypes)stone.mainType, stone.mainValue);
                // Zip stops at the shorter array, so a type without a value is passed over; a null
                // array counts as empty.
                foreach (var (type, amount) in (stone.subType ?? []).Zip(stone.subValue ?? []))
                    AddSubEffect(weapon, (StoneValueTypes)type, amount);
            }
        }

        public void Clear()
        {
            Datas.Clear();
            WeaponTypeDatasByMainSub.Clear();
            StoneSetIdValues.Clear();
            StoneSetEffectList.Clear();
            StoneMainEffectList.Clear();
            StoneSubEffectList.Clear();
        }

        /// <summary>
        /// For a weapon type with no entry this returns a fresh object that is not stored, so
        /// changes made to it do not reach Datas.
        /// </summary>
        public Effects GetEffectWithWeaponType(WeaponType weaponType) => Datas.GetValueOrDefault(weaponType) ?? new();

        public float GetStoneSetIdValue(StoneSetIds setId) => StoneSetIdValues.GetValueOrDefault(setId);

        public List<StoneSetIds> GetStoneSetIdList() => [.. StoneSetIdValues.Keys];

        /// <summary>
        /// Weapon types come in enum order; within one, the lines keep the order in which their
        /// value types were first added.
        /// </summary>
        public List<MainSubEffect> GetAllWeaponTypeDatasByMainSub() =>
            [.. WeaponTypeDatasByMainSub.OrderBy(weapon => weapon.Key).SelectMany(weapon => weapon.Value.Values)];

        /// <summary>
        /// Throws when no stone gave this value type to this weapon type, so ask only for pairs
        /// that are present.
        /// </summary>
        public MainSubEffect GetMainSubValueWithWeaponTypeAndValueType(WeaponType weaponType, StoneValueTypes valueType) =>
            WeaponTypeDatasByMainSub[weaponType][valueType];

        public void AddSetEffect(StoneSetIds setId)
        {
            StoneSetEffectList.Add(setId);
            var count = StoneSetEffectList.Count(kind => kind == setId);
            if (count < SmallestSet)
                return;
            // setValues holds the whole bonus for each count, not the step up. With values 5 and
            // 12, the second stone gives a total of 5 and a gain of 5, the third a total of 12 and
            // a gain of 7, so Datas ends at 12 and not 17. The array needs an entry for every
            // count reached, or the index throws.
            var total = kindOf((int)setId).setValues[count - SmallestSet];
            var gain = total - GetStoneSetIdValue(setId);
            StoneSetIdValues[setId] = total;
            // Weapon types that no stone belongs to get an entry here too.
            foreach (var weapon in Weapons)
                AddEffectValue(Entry(Datas, weapon), setId, gain);
        }

        public void AddMainEffect(WeaponType weaponType, StoneValueTypes valueType, float amount)
        {
            StoneMainEffectList.Add(valueType);
            AddAmount(weaponType, valueType, amount);
        }

        public void AddSubEffect(WeaponType weaponType, StoneValueTypes valueType, float amount)
        {
            StoneSubEffectList.Add(valueType);
            AddAmount(weaponType, valueType, amount);
        }

        /// <summary>
        /// Finds the key's value, or stores and returns a new one, so callers can add to the result
        /// directly.
        /// </summary>
        private static TValue Entry<TKey, TValue>(OrderedDictionary<TKey, TValue> map, TKey key)
            where TKey : notnull
            where TValue : new() => map.TryGetValue(key, out var value) ? value : map[key] = new();

        /// <summary>
        /// The two stores can differ for fixed bonuses: AddEffectValue cuts each amount to a whole
        /// number, while the line keeps fractions. Two amounts of 1.5 give 2 in Datas and 3 in the
        /// line.
        /// </summary>
        private void AddAmount(WeaponType weaponType, StoneValueTypes valueType, float amount)
        {
            AddEffectValue(Entry(Datas, weaponType), valueType, amount);
            var line = Entry(Entry(WeaponTypeDatasByMainSub, weaponType), valueType);
            (line.weaponType, line.valueType) = (weaponType, valueType);
            line.value += amount;
        }
    }
}
