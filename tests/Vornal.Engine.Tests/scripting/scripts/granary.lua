local Granary = "Patchable.Granary"

patch(Granary, ".ctor", function(self, stock) self.Stock = self.Stock + stock end)
patch(Granary, "Take", function(self, amount) return self.Stock - 2 * amount end)
patch(Granary, "MarketDay", function() return 5 end)
patch(Granary, "Write", 1, function(self, note) return "patched " .. note end)
patch(Granary, "get_Keeper", function(self) return "Ağa of " .. class(Granary)(1).Stock end)
patch(Granary, "TrySplit", function(self, sacks) return true, sacks // 2, 0.5 end)
patch(Granary, "Echo", function(self, value) return value + 1 end)
patch("Patchable.Shelf<System.Int32>", "Describe", function(self, item) return "counts " .. item end)
patch("Patchable.Crate", "Describe", function(self, item) return "stacks " .. item:ToString() end)
