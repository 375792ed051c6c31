#!/usr/bin/env bash
# Builds everything, checks the format and the content, and runs every test. The last line is "N passed, N failed".
set -uo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

packages=(xvfb xdotool openbox libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 fonts-wqy-microhei ngircd)
results=artifacts/test-results
passed=0
failed=0

install_packages() {
  local missing=() as_root=()
  for package in "${packages[@]}"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -eq 0 ] && return

  [ "$(id -u)" -eq 0 ] || as_root=(sudo -n)
  # The tests start their own chat server: RUNLEVEL keeps the package from starting one.
  local install="RUNLEVEL=1 DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends"
  "${as_root[@]}" sh -c "apt-get update -qq; $install ${missing[*]}" >/dev/null 2>&1 ||
    echo "Could not install the Debian packages ${missing[*]}. Tests that need them will be skipped."
}

finish() {
  echo "$passed passed, $failed failed"
  [ "$failed" -eq 0 ]
  exit
}

# Runs a command as one check.
check() {
  echo "== $*"
  if "$@"; then passed=$((passed + 1)); else failed=$((failed + 1)); return 1; fi
}

# Adds up one counter over the reports of the test projects.
count() {
  cat "$results"/*.trx 2>/dev/null | grep -o '<Counters [^>]*' | grep -oE " $1=\"[0-9]+" | awk -F'"' '{ sum += $2 } END { print sum + 0 }'
}

# Runs a command as one check beside the tests, and keeps what it says until they are done.
aside=$(mktemp -d)
asides=0
trap 'rm -rf "$aside"' EXIT
check_aside() {
  asides=$((asides + 1))
  echo "$*" >"$aside/$asides.cmd"
  { "$@" >"$aside/$asides.out" 2>&1; echo $? >"$aside/$asides.rc"; } &
}

# Waits for the checks that ran beside the tests, and reports them in the order they started.
report_aside() {
  wait
  for i in $(seq 1 "$asides"); do
    echo "== $(cat "$aside/$i.cmd")"
    cat "$aside/$i.out"
    if [ "$(cat "$aside/$i.rc")" -eq 0 ]; then passed=$((passed + 1)); else failed=$((failed + 1)); fi
  done
}

install_packages
check dotnet build -c Release -v quiet --nologo || finish
# The format and content checks only read what the build left, so they run beside the tests. The developer's tool is
# brought up to date first, so that nothing builds while the tests run.
./dev --help >/dev/null || { failed=$((failed + 1)); finish; }
check_aside dotnet format --no-restore --verify-no-changes
check_aside ./dev check

echo "== dotnet test"
rm -rf "$results"
dotnet test -c Release --no-build --nologo --logger trx --results-directory "$results" --blame-hang-timeout 15m --blame-hang-dump-type none
status=$?
report_aside
passed=$((passed + $(count passed)))
failed=$((failed + $(count failed)))
# A test host that crashes reports no failed test.
[ "$status" -ne 0 ] && [ "$(count failed)" -eq 0 ] && failed=$((failed + 1))

skipped=$(($(count total) - $(count executed)))
if [ "$skipped" -gt 0 ]; then
  echo "$skipped tests were skipped."
  [ "${CI:-}" = true ] && failed=$((failed + skipped))
fi
finish
