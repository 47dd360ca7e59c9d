namespace Dravo.Server.Social;

/// <summary>The names of the made-up players. They are the same under every seed, so none can clash with a saved one.</summary>
internal static class RivalNames
{
    public static IReadOnlyList<string> All { get; } =
        """
            草莓小圆舞 月光裁缝 栗子蛋糕 薄荷汽水 云朵收藏家 樱桃发卡 星砂 海盐泡芙 小鹿不迷路 蔷薇午茶
            晚风寄信 橘子味的夏天 糯米团子 铃兰 缎带小姐 雪团团 青柠气泡 白桃乌龙 纽扣与花 琥珀猫
            雾岛来信 半糖主义 蓝莓芝士 萤火提灯 锦鲤裙摆 南瓜马车 初雪 杏仁豆腐 紫藤花下 焦糖布丁
            贝壳风铃 小满 追云的兔子 茉莉雨 蕾丝边边 枫糖松饼 山茶 北极星糖 一颗柚子 海棠未眠
            奶油蝴蝶结 竹影清风 珍珠奶盖 麦穗姑娘 银河便利店 桂花酿 爱睡觉的熊 浅草莺飞 玻璃糖纸 红豆年糕
            旋转木马 柠檬不酸 松果小巫 芝麻汤圆 霜降 向日葵日记 纸鸢 蜂蜜松鼠 鸢尾书签 晚安小夜曲
            """.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    public static bool Includes(string name) => All.Contains(name);
}
