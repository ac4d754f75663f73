# Part of tools/bench/run: reads a benchmark script and the timestamped lines that it printed, and prints one line a
# figure. Exits 1 when a figure misses its target.

function value(json, member, found) {
  if (!match(json, "\"" member "\":-?[0-9.]+"))
    return 0
  found = substr(json, RSTART, RLENGTH)
  return substr(found, index(found, ":") + 1) + 0
}

function figure(kind, at, base, median, previous) {
  median = value(stats[at], "frameMsP50")
  if (kind == "fps") return median > 0 ? 1000 / median : 0
  if (kind == "frameMs") return median
  if (kind == "p99") return median > 0 ? value(stats[at], "frameMsP99") / median : 0
  if (kind == "speed") return value(stats[at], "frames") / rate / value(stats[at], "wallSeconds")
  if (kind == "allocKB") return value(stats[at], "allocatedBytesPerFrame") / 1024
  if (kind == "seconds") return value(stats[at], "wallSeconds")
  if (kind == "growth") {
    previous = base > 0 ? value(stats[base], "frameMsP50") : 0
    return previous > 0 ? median / previous : 0
  }
  if (kind == "launch") return launch
  if (kind == "residentMB") return residentKB / 1024
  if (kind == "managedMB") return value(stats[at], "managedMB")
  if (kind == "cpuMs") return value(stats[at], "frames") > 0 ? cpu[at] / ticks * 1000 / value(stats[at], "frames") : 0
  print name ": no figure is called " kind > "/dev/stderr"
  exit 2
}

function meets(found, op, target) {
  return op == "<=" ? found <= target : op == ">=" ? found >= target : op == "<" ? found < target : found > target
}

function show(label, kind, op, target, at, base, found, verdict) {
  if (at > count || (at == 0 && kind != "launch" && kind != "residentMB")) {
    printf "%-16s %-44s %-10s %10s\n", name, label, kind, "no stats"
    missed = 1
    return
  }
  found = figure(kind, at, base)
  verdict = op == "" ? "" : meets(found, op, target) ? "PASS" : "MISS"
  missed = missed || verdict == "MISS"
  if (op == "")
    printf "%-16s %-44s %-10s %10.3g\n", name, label, kind, found
  else
    printf "%-16s %-44s %-10s %10.3g   %-2s %-6s %s\n", name, label, kind, found, op, target, verdict
}

BEGIN {
  rate = match(options, /--fps [0-9]+/) ? substr(options, RSTART + 6, RLENGTH - 6) + 0 : 60
  windowed = options ~ /--window/
}

# The script: targets, and which `stats` step each belongs to.
FNR == NR {
  if (match($0, /^#: [^:]+: [A-Za-z0-9]+( (<=|>=|<|>) [0-9.]+)? *$/)) {
    split(substr($0, 4), parts, ": ")
    split(parts[2], test, " ")
    targets++
    label[targets] = parts[1]; kind[targets] = test[1]; op[targets] = test[2]; target[targets] = test[3]
    pending[targets] = 1
  } else if ($1 == "stats") {
    steps++
    annotated = 0
    for (t in pending)
      if (kind[t] != "launch" && kind[t] != "residentMB") {
        step[t] = steps
        annotated = 1
        delete pending[t]
      }
    for (t in step)
      if (step[t] == steps && kind[t] == "growth")
        base[t] = steps - before
  } else if ($1 == "load")
    before = steps
  next
}

# The output: "SECONDS TICKS LINE".
{
  if (!printed++)
    launch = $1 - start
  line = $0
  sub(/^[^ ]+ [^ ]+ /, "", line)
  if (line ~ /^\{"frames"/) {
    stats[++count] = line
    cpu[count] = $2 - lastTicks
    lastTicks = $2
  }
}

END {
  # A windowed script that sets no targets is held to the frame rate that every scene must keep at level 0.
  if (!targets && windowed)
    for (s = 1; s <= count; s++) {
      targets++
      label[targets] = "frames at level 0, stats " s; kind[targets] = "fps"; op[targets] = ">="
      target[targets] = 45; step[targets] = s
    }
  for (t = 1; t <= targets; t++)
    show(label[t], kind[t], op[t], target[t], t in step ? step[t] : 0, base[t] + 0)
  exit missed
}
