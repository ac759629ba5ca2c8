patch("Patchable.Granary", "Take", function(self, amount)
    return amount + nothing
end)
