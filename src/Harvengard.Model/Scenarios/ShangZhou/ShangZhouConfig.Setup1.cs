using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

public sealed partial class ShangZhouConfig
{
    private static List<TCity> GetCityListFor1() =>
    [
        .. Realm(1, capitals: [16], others: [17, 18, 19, 20]), // 周
        .. Realm(2, capitals: [9], others: [1, 2, 3, 4, 5, 7, 8, 10, 12, 13]), // 商
        .. Realm(3, capitals: [6], others: []), // 东夷
        .. Realm(4, capitals: [15], others: []), // 鬼方
        .. Realm(5, capitals: [23], others: []), // 羌
        .. Realm(6, capitals: [24], others: []), // 庸
        .. Realm(7, capitals: [25], others: []), // 蜀
    ];

    private static List<TJiangLing> GetJiangLingListFor1() =>
    [
        // 周
        .. Garrison(1, city: 16, [1, 2, 3, 4, 5]), // 丰京：姬发 姜尚 散宜生 南宫适 姬旦
        .. Garrison(1, city: 20, [6]), // 毕：伯邑考
        .. Garrison(1, city: 16, [7, 8]), // 丰京：哪吒 杨戬
        .. Garrison(1, city: 19, [9, 10, 11]), // 程：雷震子 黄天化 土行孙
        .. Garrison(1, city: 18, [12, 13, 14, 15]), // 岐下：金吒 木吒 韦护 李靖
        .. Garrison(1, city: 17, [16, 17, 18]), // 周原：龙须虎 韩毒龙 薛恶虎
        .. Garrison(1, city: 16, [103]), // 丰京：姬昌
        // 商
        .. Garrison(2, city: 3, [34, 35, 36, 37, 38]), // 嚣：黄飞虎 邓九公 邓婵玉 苏护 苏全忠
        .. Garrison(2, city: 8, [48, 49]), // 朝歌：帝辛 妲己
        .. Garrison(2, city: 3, [50, 51, 52]), // 嚣：胡喜媚 王贵人 闻仲
        .. Garrison(2, city: 13, [53]), // 邯郸：商容
        .. Garrison(2, city: 9, [54, 55]), // 殷：比干 箕子
        .. Garrison(2, city: 13, [56, 57, 58]), // 邯郸：微子启 费仲 尤浑
        .. Garrison(2, city: 3, [59]), // 嚣：张桂芳
        .. Garrison(2, city: 2, [60]), // 崇：鲁雄
        .. Garrison(2, city: 5, [61, 62, 63]), // 奄：晁田 晁雷 张奎
        .. Garrison(2, city: 1, [64]), // 亳：高兰英
        .. Garrison(2, city: 10, [80, 81, 82, 83]), // 黎：魔礼青 魔礼红 魔礼海 魔礼寿
        // 东夷
        .. Garrison(3, city: 6, [104]), // 东夷：东夷首领
        // 鬼方
        .. Garrison(4, city: 15, [105]), // 鬼方：鬼方首领
        // 羌
        .. Garrison(5, city: 23, [106]), // 羌：羌方伯
        // 庸
        .. Garrison(6, city: 24, [107]), // 庸：庸侯
        // 蜀
        .. Garrison(7, city: 25, [108]), // 蜀：蜀王
    ];
}
